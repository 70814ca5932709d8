/*
 * Defines the moves and templates of floating words and the sweep's puff. DamageManager spawns the
 * word templates and fills in their text, since Words leaves it unset. Enemies' numbers are reused
 * through its pool, while the other popups carry a Destroy timed to their move.
 */
namespace Skyneck.Battle;

/// <summary>What shows over the field for a moment.</summary>
public static class Popups
{
    /// <summary>
    /// Grows only in the first half, 0.125 seconds, then just climbs, more slowly towards the end.
    /// </summary>
    static readonly Move Jump = new(Battle.DamageText.Seconds, t => Pose.Rest with
    {
        Offset = new(0, 0.2f + 0.16f * Ease.Out(t)),
        Scale = new(0.8f + 0.2f * Ease.Overshoot(Math.Min(1, t * 2))),
    });

    static readonly Move Rise = new(0.8f, t => Pose.Rest with
    {
        Offset = new(0, 0.45f + 0.5f * Ease.Out(t)),
        Opacity = 1 - Ease.Span(t, 0.7f, 1),
    });

    static readonly Move Announce = new(1, t => Pose.Rest with
    {
        Offset = new(0, 0.3f * t),
        Scale = new(Ease.Overshoot(Ease.Span(t, 0, 0.2f))),
        Opacity = 1 - Ease.Span(t, 0.85f, 1),
    });

    /// <summary>
    /// It ends at zero opacity, so a puff whose Destroy waits on paused game time is already out of
    /// sight.
    /// </summary>
    static readonly Move Vanish = new(0.45f, t => Pose.Rest with { Scale = new(0.6f + 0.7f * Ease.Out(t)), Opacity = 1 - t });

    /// <summary>
    /// Made switched off: DamageText.Show sets text, place and scale before switching it on, and
    /// hands it back to the pool afterwards.
    /// </summary>
    public static readonly Template DamageText = new(nameof(DamageText), () =>
        Words(Sizes.BodyText, Colour.White, Jump).With(new DamageText()).Off());

    /// <summary>
    /// OneOff receives the move's value here, so the moves must stay declared above these
    /// templates; static fields initialise in textual order.
    /// </summary>
    public static readonly Template PlayerDamageText = OneOff(nameof(PlayerDamageText), Sizes.LargeText, Palette.Red, Rise);
    public static readonly Template PlayerHealText = OneOff(nameof(PlayerHealText), Sizes.LargeText, Palette.Grass, Rise);
    public static readonly Template GimmickText = OneOff(nameof(GimmickText), Sizes.HugeText * 1.7f, Colour.White, Announce);

    /// <summary>The puff that an enemy leaves when the field is swept, which happens while the game is paused.</summary>
    public static readonly Template EnemyEmpty = new(nameof(EnemyEmpty), () => new Node().With(
        new Sprite("hazards/puff", 0.8f) { Depth = Planes.Effects },
        new Motion { Entrance = Vanish, InRealTime = true },
        new Destroy(Vanish.Seconds)));

    static Template OneOff(string name, float size, Colour fill, Move move) =>
        new(name, () => Words(size, fill, move).With(new Destroy(move.Seconds)));

    static Node Words(float size, Colour fill, Move move) =>
        new Node().With(new WorldText { Size = size, Fill = fill, Outline = Palette.Ink, Depth = Planes.Numbers }).Entering(move);
}
