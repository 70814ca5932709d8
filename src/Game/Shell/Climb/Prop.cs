namespace Skyneck.Shell.Climb;

/// <summary>Something that the giraffe's head passes.</summary>
/// <param name="Tap">The tap, counted within its zone, at which the head is level with its middle.</param>
/// <param name="X">Of its middle, on the screen.</param>
public sealed record Prop(string Art, float Tap, float X, float Width)
{
    /// <summary>How far it floats up and down, in pixels.</summary>
    public float Bob { get; init; }

    /// <summary>Pixels a second at which it crosses the screen, again and again; negative is to the left.</summary>
    public float Speed { get; init; }

    /// <summary>Whether it hides the neck.</summary>
    public bool InFront { get; init; }
}
