namespace Skyneck.Weapons;

/// <summary>What the weapons' recipes share.</summary>
static class Projectiles
{
    /// <summary>The plane for wide blasts, which would otherwise hide the enemies that survive them.</summary>
    public const int BehindEnemies = Planes.Figures - 1;

    const float PopSeconds = 0.18f;
    const float FadeSeconds = 0.25f;
    const float SplashSeconds = 0.3f;

    /// <summary>Swells at once and thins out. Give it a length with <c>with { Seconds = … }</c>.</summary>
    public static readonly Move Burst = new(SplashSeconds, t => Pose.Rest with
    {
        Scale = new(0.5f + 0.5f * Ease.Overshoot(Ease.Span(t, 0, 0.35f)) + 0.08f * t),
        Angle = 14 * t,
        Opacity = 0.92f * (1 - Ease.InOut(Ease.Span(t, 0.3f, 1))),
        Glow = 0.8f * (1 - Ease.Span(t, 0, 0.25f)),
    });

    public static readonly Move Spin = new(0.36f, t => Pose.Rest with { Angle = -360 * t });

    /// <summary>An object that hurts the enemies its collider meets.</summary>
    /// <param name="knockBack">The speed at which they are driven off, for the tags that knock back.</param>
    public static Node Hitting(string tag, float attack, Collider collider, float knockBack = 0)
    {
        var node = new Node(tag: tag).With(collider, new Atk(attack));
        return knockBack > 0 ? node.With(new KnockBack(-knockBack)) : node;
    }

    /// <summary>
    /// The short burst that a projectile leaves where it ends. It is only a picture: the projectile has dealt its one hit,
    /// and the enemy that ended it took that hit by its own touch.
    /// </summary>
    public static Template Splash(string name, string art, float size, Move move) => new($"{name}Splash", () =>
        new Node().With(Look(art, size), new Enlarged(), new Destroy(move.Seconds)).Entering(move));

    public static Collider Disc(float width, Vector2 offset = default) => Collider.Circle(Layers.Weapon, width / 2, offset: offset);

    public static Collider Oblong(float width, float height, Vector2 offset = default) =>
        Collider.Box(Layers.Weapon, width, height, offset: offset);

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
