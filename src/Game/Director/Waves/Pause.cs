namespace Skyneck.Director;

/// <summary>The rest between two cycles of a wave.</summary>
public readonly record struct Pause(float Seconds, bool IsScaled)
{
    /// <summary>A pause that pets can shorten.</summary>
    public static Pause Scaled(float seconds) => new(seconds, true);

    public static Pause Plain(float seconds) => new(seconds, false);

    public float SecondsAt(float petFactor) => IsScaled ? Seconds * petFactor : Seconds;
}
