namespace Skyneck.Bosses;

/// <summary>A pulsing warning. It fills from the middle and deepens, so that of several on one spot the next to hit stands out.</summary>
public sealed class ZoneWarning(ZoneShape shape, Colour colour) : ZoneLook(shape, Planes.Floor + 1)
{
    const float Opacity = 0.36f;
    const float YoungOpacity = 0.12f;
    const float RipeOpacity = 0.75f;
    const float RipeningSeconds = 0.9f;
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
        var ripeness = MathF.Pow(Ease.Span(Seconds - Age, RipeningSeconds, 0), 2);
        var deepened = colour.Towards(Palette.Ink, ripeness / 2);
        Fill(canvas, camera, colour.Faded(Opacity - Flash));
        Fill(canvas, camera, deepened.Faded(float.Lerp(YoungOpacity, RipeOpacity, ripeness)), Age / Seconds);
        Outline(canvas, camera, deepened);
    }
}
