namespace Skyneck.Shell.Climb;

/// <summary>Works out where the giraffe's head is, and how far the world has slid down past it.</summary>
public sealed class Scenery : Component
{
    /// <summary>Where on the screen the head begins each zone.</summary>
    const float HeadStart = 660;

    /// <summary>How far the head rises before the view follows it.</summary>
    const float Headroom = 150;

    // The share of the way that is made up each frame. The head springs ahead of the view, so every tap shows as growth.
    const float HeadPace = 0.3f;
    const float ViewPace = 0.07f;

    int taps;
    float headTaps;
    float viewTaps;

    /// <summary>Carries the far clouds and stars. Landmarks have to agree with the counter, and are placed from it instead.</summary>
    public required Move MoveObj { get; init; }

    public Zone Zone { get; private set; } = Zones.All[0];

    /// <summary>How far the backdrop has sunk, in pixels.</summary>
    public float BackdropSunk { get; private set; }

    /// <summary>How far the zone has sunk since its first tap, in pixels.</summary>
    public float Sunk => Math.Max(0, (viewTaps - Zone.FirstTap) * Zone.Step - Headroom);

    public float HeadY => YOf(headTaps - Zone.FirstTap);

    /// <summary>Where on the screen a tap of this zone lies now.</summary>
    public float YOf(float tap) => HeadStart - tap * Zone.Step + Sunk;

    /// <summary>Shows a spot at once.</summary>
    public void Settle(Spot spot)
    {
        headTaps = viewTaps = taps = spot.Taps;
        Zone = Zones.All.Last(zone => zone.FirstTap <= taps);
        BackdropSunk = -MoveObj.Position.Y;
    }

    /// <summary>Glides to the spot that a tap has led to.</summary>
    public void Follow(Spot spot)
    {
        taps = spot.Taps;
        MoveObj.OnTap();
    }

    public void Pass(Milestone milestone)
    {
        if (Zones.All.FirstOrDefault(zone => zone.After == milestone) is { } next)
            After(next.Delay, () => Zone = next);
    }

    protected override void OnFrame()
    {
        headTaps = float.Lerp(headTaps, taps, HeadPace);
        viewTaps = Math.Max(float.Lerp(viewTaps, taps, ViewPace), headTaps - Headroom / 2 / Zone.Step);
        BackdropSunk = float.Lerp(BackdropSunk, -MoveObj.Position.Y, ViewPace);
    }
}
