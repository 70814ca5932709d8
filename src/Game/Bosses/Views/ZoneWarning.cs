namespace Skyneck.Bosses;

/// <summary>A pulsing warning. It fills from the middle, and is full at the moment of the hit.</summary>
public sealed class ZoneWarning(ZoneShape shape, Colour colour) : ZoneLook(shape, Planes.Floor + 1)
{
    const float Opacity = 0.45f;
    const float PulseDepth = 70 / 255f;
    const float PulseSeconds = 2.53f;

    double shownAt;

    /// <summary>How long it takes to fill. A rehearsal, which no hit follows, never does.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public float Age => (float)(Clock.GameSeconds - shownAt);

    /// <summary>How far the pulse has dimmed it just now.</summary>
    float Flash => float.IsFinite(Seconds) ? PulseDepth * Ease.Arch(Age / PulseSeconds) : 0;

    protected override void OnCreate() => shownAt = Clock.GameSeconds;

    protected override void Paint(ICanvas canvas, Camera camera)
    {
        Fill(canvas, camera, colour.Faded(Opacity - Flash));
        Fill(canvas, camera, colour.Faded(Opacity), Age / Seconds);
        Outline(canvas, camera, colour);
    }
}
