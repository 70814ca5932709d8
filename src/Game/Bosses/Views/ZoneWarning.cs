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

    protected override void OnCreate() => shownAt = Clock.GameSeconds;

    protected override void Paint(ICanvas canvas, Camera camera)
    {
        var pulse = float.IsFinite(Seconds) ? Ease.Arch(Age / PulseSeconds) : 0;
        Fill(canvas, camera, colour.Faded(Opacity - PulseDepth * pulse));
        Fill(canvas, camera, colour.Faded(Opacity), Age / Seconds);
        Outline(canvas, camera, colour);
    }
}
