namespace Skyneck.Weapons;

/// <summary>What the weapons' recipes share.</summary>
static class Projectiles
{
    const float PopSeconds = 0.18f;
    const float FadeSeconds = 0.25f;
    const float SparkSeconds = 0.2f;

    /// <summary>Swells at once and thins out. Give it a length with <c>with { Seconds = … }</c>.</summary>
    public static readonly Move Burst = new(SparkSeconds, t => Pose.Rest with
    {
        Scale = new(0.5f + 0.5f * Ease.Overshoot(Ease.Span(t, 0, 0.35f)) + 0.08f * t),
        Angle = 14 * t,
        Opacity = 1 - Ease.InOut(Ease.Span(t, 0.35f, 1)),
        Glow = 0.8f * (1 - Ease.Span(t, 0, 0.25f)),
    });

    public static readonly Move Spin = new(0.36f, t => Pose.Rest with { Angle = -360 * t });

    public static readonly Template Spark = new(nameof(Spark), () =>
        new Node().With(new Sprite("weapons/spark", 0.6f) { Depth = Planes.Effects }, new Destroy(SparkSeconds)).Entering(Burst));

    /// <summary>An object that hurts the enemies its collider meets.</summary>
    /// <param name="knockBack">The speed at which they are driven off, for the tags that knock back.</param>
    public static Node Hitting(string tag, float attack, Collider collider, float knockBack = 0)
    {
        var node = new Node(tag: tag).With(collider, new Atk(attack));
        return knockBack > 0 ? node.With(new KnockBack(-knockBack)) : node;
    }

    public static Collider Disc(float width, Vector2 offset = default) => Collider.Circle(Layers.Weapon, width / 2, offset: offset);

    public static Collider Slab(float width, float height, Vector2 offset = default) => Collider.Box(Layers.Weapon, width, height, offset: offset);

    /// <summary>A picture whose longer side is <paramref name="size"/> units.</summary>
    public static Sprite Look(string art, float size, Vector2 offset = default, int plane = Planes.Weapons) =>
        new(art, size) { Depth = plane, Offset = offset };

    /// <summary>Pops in, keeps up its <paramref name="idle"/> move, and fades just before its life of so many seconds ends.</summary>
    public static Motion Living(float seconds, Move? idle = null) => new()
    {
        Idle = idle,
        Entrance = new(seconds, t => Pose.Rest with
        {
            Scale = new(0.5f + 0.5f * Ease.Overshoot(Ease.Span(t * seconds, 0, PopSeconds))),
            Opacity = 1 - Ease.Span(t * seconds, seconds - FadeSeconds, seconds),
        }),
    };
}
