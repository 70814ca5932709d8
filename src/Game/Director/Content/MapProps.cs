namespace Skyneck.Director;

/// <summary>The few things on a map that are objects.</summary>
public static class MapProps
{
    /// <summary>Just inside the round body of the picture. The tongues above it are only for show.</summary>
    const float FlameRadius = 0.33f;

    static readonly string[] FlameFrames = ["maps/flame", "maps/flame@2", "maps/flame@3"];

    static readonly Move Flicker = new(0.36f, t => Pose.Rest with
    {
        Art = FlameFrames[(int)(t * FlameFrames.Length)],
        Scale = new(1 - 0.02f * Ease.Wave(t), 1 + 0.04f * Ease.Wave(t)),
    });

    static readonly Move Throb = new(0.9f, t => Pose.Rest with { Opacity = 0.8f + 0.2f * Ease.Wave(t) });

    /// <summary>Drawn over the crowd, so that nobody walks into one unseen.</summary>
    public static readonly Template Flame = new(nameof(Flame), () => new Node(tag: Tags.Flame)
        .With(
            new Sprite(FlameFrames[0], 1, 1.25f) { Depth = Planes.Hazards, Offset = new(0, 0.22f) },
            new Motion { Idle = Flicker, OutOfStep = true },
            Collider.Circle(Layers.Hazard, FlameRadius, solid: true))
        .Holding(new Node("Glow").With(
            new Sprite("maps/flame-glow", 1.25f) { Depth = Planes.Decoration },
            new Motion { Idle = Throb, OutOfStep = true })));

    public static Node FlowerRing() => new Node("FlowerRing").At(0, -0.15f)
        .With(new Sprite("maps/meadow/flower-ring", 2.6f) { Depth = Planes.Decoration });
}
