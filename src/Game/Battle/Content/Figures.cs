namespace Skyneck.Battle;

/// <summary>The look that everyone on the battlefield shares: a soft shadow and a bob.</summary>
public static class Figures
{
    public const string Shadow = "effects/shadow";

    public static readonly Move Walk = new(0.56f, t => Pose.Rest with
    {
        Offset = new(0, 0.045f * Math.Abs(Ease.Wave(t))),
        Angle = 4 * Ease.Wave(t),
    });

    public static readonly Move Breathe = new(1.6f, t => Pose.Rest with
    {
        Offset = new(0, 0.008f * Ease.Wave(t)),
        Scale = new(1 - 0.015f * Ease.Wave(t), 1 + 0.025f * Ease.Wave(t)),
    });

    public static readonly Move Hover = new(1.1f, t => Pose.Rest with { Offset = new(0, 0.06f + 0.05f * Ease.Wave(t)) });

    public static readonly Move Appear = new(0.25f, t => Pose.Rest with { Scale = new(0.4f + 0.6f * Ease.Overshoot(t)) });

    /// <summary>Knocked off its feet: a hop, and it tumbles away to nothing.</summary>
    public static readonly Move Tumble = new(0.5f, t => Pose.Rest with
    {
        Offset = new(0, 0.3f * Ease.Arch(t)),
        Scale = new(1 + 0.25f * Ease.Arch(Ease.Span(t, 0, 0.4f)) - 0.7f * Ease.In(t)),
        Angle = -110 * t,
    });

    public static Sprite Standing(string art, float size, int plane = Planes.Figures) => new(art, size) { Depth = plane, Shadow = Shadow };
}
