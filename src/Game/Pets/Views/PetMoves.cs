namespace Skyneck.Pets;

/// <summary>The animations of hatching and fusing.</summary>
static class PetMoves
{
    const float RevealSeconds = 0.55f;

    /// <summary>An egg that waits to be opened.</summary>
    public static readonly Move Stir = new(1.6f, t => Pose.Rest with { Angle = 4 * Ease.Wave(t * 5) * Ease.Arch(Ease.Span(t, 0, 0.4f)) });

    public static readonly Move Brighten =
        new(AnimStart.OpeningSeconds, t => Pose.Rest with { Scale = new(1 + 1.6f * Ease.In(t)), Angle = -200 * t * t });
    public static readonly Move WhiteOut = new(AnimStart.OpeningSeconds, t => Pose.Rest with { Opacity = 0.85f * Ease.Span(t, 0.88f, 1) });

    public static readonly Move Twinkle = new(1.3f, t => Pose.Rest with { Scale = new(0.2f + Ease.Arch(t)), Opacity = Ease.Arch(t) });

    public static readonly Move Waddle =
        new(0.62f, t => Pose.Rest with { Offset = new(0, -9 * Math.Abs(Ease.Wave(t))), Angle = 5 * Ease.Wave(t) });

    /// <summary>Three shakes, each harder than the last and the first two with a crack, then it swells with light.</summary>
    public static Move Crack(string egg) => new(AnimStart.OpeningSeconds, t =>
    {
        var shake = Ease.Arch(t * 3 % 1) * (0.4f + t);
        var swell = Ease.In(Ease.Span(t, 0.66f, 1));
        return Pose.Rest with
        {
            Art = t < 0.17f ? egg : t < 0.5f ? $"{egg}@1" : $"{egg}@2",
            Angle = 11 * shake * Ease.Wave(t * 9),
            Offset = new(0, -26 * shake * shake),
            Scale = new(1 + 0.25f * swell),
            Glow = 0.8f * swell,
        };
    });

    /// <summary>Springs out of nothing, after a delay.</summary>
    public static Move Spring(float delay) =>
        Delayed(delay, t => Pose.Rest with { Scale = new(Ease.Overshoot(t)), Glow = 1 - t, Opacity = t > 0 ? 1 : 0 });

    public static Move Rise(float delay) =>
        Delayed(delay, t => Pose.Rest with { Offset = new(0, 30 * (1 - Ease.Out(t))), Opacity = Ease.Out(t) });

    public static Move Flash(float delay) =>
        Delayed(delay, t => Pose.Rest with { Opacity = t > 0 ? 0.6f * (1 - Ease.Out(t)) : 0 });

    /// <summary>Half a shell, thrown off.</summary>
    public static Move Fling(float x, float y) =>
        Delayed(0, t => Pose.Rest with { Offset = new Vector2(x, y) * Ease.Out(t), Angle = -x * 0.3f * t, Opacity = 1 - Ease.In(t) });

    /// <summary>One of a pair that circle into each other.</summary>
    public static Move Converge(float fromDegrees) => new(FusionPet.FusingSeconds, t => Pose.Rest with
    {
        Offset = Geometry.Heading(fromDegrees + 400 * t * t) * 210 * (1 - t * t),
        Glow = t,
        Opacity = t < 1 ? 1 : 0,
    });

    static Move Delayed(float delay, Func<float, Pose> at) =>
        new(delay + RevealSeconds, t => at(Ease.Span(t, delay / (delay + RevealSeconds), 1)));
}
