/*
 * Builds the cannon's blast and flash, the starting cheer and the magnet's ring out of short timed
 * moves. The blast, flash and cheer are handed over switched off: SpecialAttack switches the first
 * two on and off, while the cheer only needs switching on. The ring plays by itself, in the first
 * frame of its MagnetAnim.
 */
namespace Skyneck.Skills;

/// <summary>The cannon's blast, and the flourishes around the rabbit.</summary>
public static class SkillEffects
{
    /// <summary>
    /// SpecialAttack keeps the blast on for this long, and the drawing's GoneAt follows from it:
    /// 1.35 / 1 = 1.35, so the giraffe leaves sideways between sweep heights 1 and 1.35.
    /// </summary>
    public const float BlastSeconds = 1.35f;

    const float SweepSeconds = 1;

    static readonly Move Flash = new(SpecialAttack.FlashSeconds, t => Pose.Rest with { Opacity = 0.6f * (1 - t) });

    static readonly Move Burst = new(0.6f, t => Pose.Rest with
    {
        Scale = new(Ease.Out(t)),
        Angle = 60 * t,
        Opacity = 1 - Ease.Span(t, 0.5f, 1),
    });

    static readonly Move Cheer = new(1.1f, t => Pose.Rest with
    {
        Offset = new(0, 1.2f + 0.3f * t),
        Scale = new(0.3f + 0.7f * Ease.Overshoot(Ease.Span(t, 0, 0.25f))),
        Opacity = 1 - Ease.Span(t, 0.75f, 1),
    });

    /// <summary>
    /// The key must be the name that MagnetAnim sets, or the ring finds no move to play.
    /// </summary>
    static readonly Dictionary<string, Move> MagnetMoves = new()
    {
        [MagnetAnim.GainMove] = new(1.1f, t => Pose.Rest with
        {
            Scale = new(Ease.Overshoot(Ease.Span(t, 0, 0.35f))),
            Angle = 40 * t,
            Opacity = 1 - Ease.Span(t, 0.65f, 1),
        }),
    };

    public static Node CannonBlast()
    {
        var sweep = new CannonSweep { Seconds = SweepSeconds };
        return new Node("GiraffeColider", HitTags.GiraffeCanon).Off().With(
            sweep,
            Collider.Box(Layers.Weapon, 0, 0),
            new GiraffeDamage(),
            new CannonBlast { Sweep = sweep, GoneAt = BlastSeconds / SweepSeconds, Depth = Planes.Effects });
    }

    public static Widget CannonFlash() => Wash(Colour.White).AtDepth(Depths.Joystick).Entering(Flash).Off();

    /// <summary>The cheer that sends the rabbit off. It switches itself off when it has played.</summary>
    public static Node Start() => new Node("LUP").Off().With(new EnableFalse(Cheer.Seconds)).Holding(
        new Node().With(new Sprite("weapons/cannon-ring", 3.4f) { Depth = Planes.Floor }).Entering(Burst),
        new Node().Entering(Cheer).With(
            new WorldText { Text = "スタート！", Size = Sizes.HugeText, Fill = Palette.Gold, Outline = Palette.Ink, Depth = Planes.Numbers }));

    public static Node MagnetRing(float radius)
    {
        // The node and MagnetAnim must share this one Motion, since the trigger set on it is what
        // moves the ring.
        var motion = new Motion { Moves = MagnetMoves };
        var ring = new Sprite("effects/magnet-ring", radius * 2) { Depth = Planes.Floor };
        return new Node().With(ring, motion, new MagnetAnim { MagAni = motion });
    }
}
