namespace Skyneck.Engine;

/// <summary>Real time and game time, both counted in whole sixtieths of a second so that neither drifts.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a physics step, and of a frame in real time.</summary>
    public const float StepSeconds = 1f / FramesPerSecond;

    int holds;

    /// <summary>How fast game time runs while nothing holds it. It outlives scenes.</summary>
    public int Speed { get; set; } = 1;

    public int TimeScale => holds > 0 ? 0 : Speed;

    public bool IsPaused => TimeScale == 0;

    public long Frame { get; private set; }

    /// <summary>Physics steps so far.</summary>
    public long Ticks { get; private set; }

    /// <summary>The game time of this frame, in seconds.</summary>
    public float Delta { get; private set; }

    public double GameSeconds => Ticks / (double)FramesPerSecond;

    public double RealSeconds => Frame / (double)FramesPerSecond;

    /// <summary>The nearest whole number of frames, or of physics steps.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * FramesPerSecond);

    /// <summary>Stops game time until every hold has been released.</summary>
    public void Hold() => holds++;

    public void Release() => holds--;

    internal void BeginFrame()
    {
        Frame++;
        Delta = 0;
    }

    internal void Tick()
    {
        Ticks++;
        Delta += StepSeconds;
    }
}
