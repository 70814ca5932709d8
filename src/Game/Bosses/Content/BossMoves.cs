namespace Skyneck.Bosses;

/// <summary>How a boss trembles and falls. All of it is for the eye only.</summary>
public static class BossMoves
{
    /// <summary>How long the clear panel lets the defeat be seen, in real seconds.</summary>
    public const float DefeatSeconds = 1.6f;

    const int Stars = 12;
    const int Puffs = 7;

    /// <summary>The share of the defeat for which the boss reels, before it is thrown over.</summary>
    const float Reeling = 0.4f;

    public static readonly Move Shake = new(100f / Clock.FramesPerSecond, t => Pose.Rest with { Offset = new(0.045f * Ease.Wave(t * 25), 0) });

    /// <summary>It reels and swells, is thrown up, and lands on its back.</summary>
    public static readonly Move Defeat = new(DefeatSeconds, t =>
    {
        var (reel, fall) = (t < Reeling ? 1 : 0, Ease.Span(t, Reeling, 0.75f));
        return Pose.Rest with
        {
            Offset = new(0.09f * reel * Ease.Wave(t * 18), 1.1f * Ease.Arch(fall) - 0.3f * fall),
            Angle = -80 * Ease.InOut(fall),
            Scale = new(1 + 0.12f * Ease.Arch(Ease.Span(t, 0, Reeling))),
        };
    });

    /// <summary>The moves whose last pose the boss keeps.</summary>
    public static readonly IReadOnlyDictionary<string, Move> Held = new Dictionary<string, Move> { [nameof(Defeat)] = Defeat };

    /// <summary>The smoke and stars of the defeat. They run in real time, as the clear has already paused the game.</summary>
    public static readonly Template Fireworks = new(nameof(Fireworks), () => new Node().With(new Destroy(DefeatSeconds))
        .Holding(Enumerable.Range(0, Puffs).Select(Puff))
        .Holding(Enumerable.Range(0, Stars).Select(Star)));

    static Node Puff(int index) => Spark("hazards/puff", 1.3f, begins: Reeling * index / Puffs, lasts: 0.25f, t => Pose.Rest with
    {
        Offset = Geometry.Heading(index * 137) * (0.7f + 0.3f * t),
        Scale = new(0.4f + 0.6f * Ease.Out(t)),
    });

    static Node Star(int index) => Spark("icons/star", 0.5f + 0.25f * (index % 2), begins: Reeling, lasts: 0.55f, t => Pose.Rest with
    {
        Offset = Geometry.Heading(360f * index / Stars) * (0.5f + (1.7f + 0.9f * (index % 2)) * Ease.Out(t)),
        Angle = 200 * t,
    });

    /// <summary>A picture that shows for a part of the defeat, given in shares of it, and fades at the end.</summary>
    static Node Spark(string art, float size, float begins, float lasts, Func<float, Pose> at) => new Node().With(
        new Sprite(art, size) { Depth = Planes.Effects },
        new Motion
        {
            InRealTime = true,
            Entrance = new(DefeatSeconds, whole =>
            {
                var t = Ease.Span(whole, begins, begins + lasts);
                return at(t) with { Opacity = whole < begins ? 0 : 1 - Ease.In(t) };
            }),
        });
}
