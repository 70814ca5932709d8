namespace Skyneck.Engine.Synthesis;

/// <summary>The raw wave that an instrument starts from.</summary>
public enum Shape
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Noise in a band around the note's pitch.</summary>
    Hiss,

    /// <summary>Noise below the note's pitch.</summary>
    Rumble,
}
