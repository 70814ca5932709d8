/*
 * Builds the templates for orbs, carrots, meat, the vacuum, boxes and the shop out of sprite,
 * motion and collider parts. Lying makes the hovering base, and Gliding adds to carrots and orbs
 * the body and CollectObj that bring them to the player. Fixed items are shared templates, while
 * Orb makes a template for the worth it is given.
 */
namespace Skyneck.Battle;

/// <summary>What lies on the field for the player to take.</summary>
public static class PickUps
{
    /// <summary>Well above the fastest rabbit, so that a pick-up catches one that runs away.</summary>
    const float GlideSpeed = 9;
    /// <summary>
    /// Held for CollectObj's 0.08 second hop, it carries a pick-up about 0.32 units away.
    /// </summary>
    const float HopSpeed = 4;

    static readonly (float From, string Art, float Size)[] OrbLooks =
    [
        (0, "items/orb", 0.27f),
        (20, "items/orb@2", 0.3f),
        (40, "items/orb@3", 0.34f),
        (150, "items/orb@4", 0.5f),
    ];

    /// <summary>
    /// The wobble has died out by t = 0.4, just as the art changes to the open box, and the swell
    /// starts only then.
    /// </summary>
    static readonly Dictionary<string, Move> BoxMoves = new()
    {
        ["open"] = new(Battle.Box.OpenSeconds, t => Pose.Rest with
        {
            Art = t < 0.4f ? null : "items/box@open",
            Angle = 10 * Ease.Wave(t * 5) * (1 - Ease.Span(t, 0.2f, 0.4f)),
            Scale = new(1 + 0.2f * Ease.Arch(Ease.Span(t, 0.4f, 1))),
        }),
        ["close"] = new(0.1f, t => Pose.Rest with { Opacity = 1 - t }),
    };

    public static readonly Template Carrot = new(nameof(Carrot), () => Gliding(Lying(Tags.Carrot, CarrotArt, 0.46f)));

    public static readonly Template Meat = new(nameof(Meat), () => Lying(Tags.Heal, "items/meat", 0.55f));

    public static readonly Template Vacuum = new(nameof(Vacuum), () => Lying("", "items/vacuum", 0.6f).With(new Vacuum()));

    public static readonly Template Box = new(nameof(Box), () =>
    {
        // Made inside the builder, so each box has its own; Box must get the same instance as the
        // node.
        var motion = new Motion { Moves = BoxMoves };
        return new Node().With(
            Figures.Standing("items/box", 0.66f),
            motion,
            Collider.Circle(Layers.Box, 0.3f),
            new Box { bacuum = Vacuum, meet = Meat, Anim = motion });
    });

    public static readonly Template Shop = new(nameof(Shop), () => new Node(tag: Tags.Shop).With(
        Figures.Standing("items/shop", 2.2f),
        new Motion { Idle = Figures.Breathe },
        Collider.Circle(Layers.PickUp, 0.9f, solid: true)));

    /// <summary>An experience orb; the more it is worth, the richer it looks.</summary>
    public static Template Orb(float exp)
    {
        // Takes the last row reached, so rows must ascend from 0: 39 gives the second look, 40 the
        // third. A negative worth matches no row and throws.
        var (_, art, size) = OrbLooks.Last(look => exp >= look.From);
        return new($"Orb{Numbers.Whole(exp)}", () => Gliding(Lying(Tags.Exp, art, size)).With(new Exp(exp)));
    }

    static Node Lying(string tag, string art, float size) => new Node(tag: tag).With(
        new Sprite(art, size) { Depth = Planes.PickUps },
        new Motion { Idle = Figures.Hover, Entrance = Figures.Appear, OutOfStep = true },
        Collider.Circle(Layers.PickUp, size / 2, solid: true));

    /// <summary>
    /// CollectObj fetches the Body on its first frame and hops by setting its velocity, so the two
    /// belong together.
    /// </summary>
    static Node Gliding(Node pickUp) => pickUp.With(new Body(), new CollectObj { _speed = GlideSpeed, _speed2 = HopSpeed });
}
