namespace Skyneck.Engine;

/// <summary>What a sequence waits for. No wait ends in the frame in which it began.</summary>
public readonly struct Wait
{
    Wait(int steps, bool inGameTime, Func<bool>? condition) => (Steps, InGameTime, Condition) = (steps, inGameTime, condition);

    /// <summary>The next frame, paused or not.</summary>
    public static Wait NextFrame => RealSeconds(0);

    internal int Steps { get; }

    internal bool InGameTime { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time: it stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(StepsIn(seconds), true, null);

    public static Wait RealSeconds(float seconds) => new(StepsIn(seconds), false, null);

    /// <summary>Tested on every later frame, paused or not.</summary>
    public static Wait Until(Func<bool> condition) => new(1, false, condition);

    // 0.3f is a hair more than 18 frames; the allowance keeps it from becoming 19.
    static int StepsIn(float seconds) => Math.Max(1, (int)Math.Ceiling(seconds * (double)Clock.FramesPerSecond - 0.005));
}
