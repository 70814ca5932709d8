/*
 * Builds the motions of the curtain and the banner, each a table with one timed move, keyed by the
 * constant that names it.
 */
namespace Skyneck.Shell.Climb;

/// <summary>The climb's own animations.</summary>
static class ClimbMoves
{
    /// <summary>Lowers the curtain for a milestone's picture, and lifts it again.</summary>
    public const string Dwon = "Dwon";

    public const string LevelUp = "LevelUp";

    /// <summary>
    /// The picture waits a full screen height above, is in place from 0.22 to 0.89, and is back
    /// above by 0.99.
    /// </summary>
    public static Motion Curtain() => Playing(Dwon, new(CountUp.DisplaySeconds, t => Pose.Rest with
    {
        Offset = new(0, -Screen.Height * (1 - Ease.InOut(Ease.Span(t, 0.06f, 0.22f)) + Ease.In(Ease.Span(t, 0.89f, 0.99f)))),
    }));

    public static Motion Banner() => Playing(LevelUp, new(CountUp.LevelUpSeconds, t => Pose.Rest with
    {
        Scale = new(Ease.Overshoot(Ease.Span(t, 0, 0.2f))),
        Opacity = 1 - Ease.Span(t, 0.9f, 1),
    }));

    static Motion Playing(string name, Engine.Move move) => new() { Moves = new Dictionary<string, Engine.Move> { [name] = move } };
}
