namespace Skyneck.Shell.Climb;

/// <summary>A reach of the climb with a sky and scenery of its own.</summary>
/// <param name="After">The milestone at which it begins; the first zone has none.</param>
/// <param name="Step">How many pixels the neck grows with a tap.</param>
/// <param name="Skies">The colours of its sky, from its bottom to its top.</param>
public sealed record Zone(string Name, Milestone? After, float Step, Colour[] Skies, params Prop[] Props)
{
    public int FirstTap { get; } = Way.Past(After).Taps;

    /// <summary>Seconds from its milestone until it takes the place of the zone before, behind the curtain.</summary>
    public float Delay { get; init; } = 1.1f;

    /// <summary>Where the neck comes out of what stands in front of it, at the zone's first tap. By default, below the screen.</summary>
    public float NeckRoot { get; init; } = Screen.Height;

    public bool HasClouds { get; init; }

    public bool HasStars { get; init; } = true;

    /// <summary>Whether the giraffe needs its helmet, and the rabbit its rocket.</summary>
    public bool IsSpace { get; init; } = true;
}
