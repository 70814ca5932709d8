/*
 * Decides what a boss puts on at each tenth of its health: the cue in its programme or, where the
 * entry is null, the attack script of that name. Programmes is a grid of boss by step; For reads
 * it and falls back on AttackScripts.
 */
using static Skyneck.Bosses.Grids;
using static Skyneck.Bosses.Puzzles;

namespace Skyneck.Bosses;

/// <summary>Each boss's programme: what it puts on at 90 %, 80 % … 10 % of its health.</summary>
public static class Dispatch
{
    /// <summary>The attack script named after that boss and percentage.</summary>
    const Cue? Script = null;

    /// <summary>
    /// Static fields fill from the top down, so the draws must stand above the tables that use
    /// them. One declared below would still be null, which in Programmes means a script.
    /// </summary>
    static readonly Draw Colours = new(gimmick1R, gimmick1);
    static readonly Draw Sums = new(gimmick2waruVer, gimmick2kakeruVer, gimmick2tasuVer, gimmick2hikuVer);
    static readonly Draw Arrows = new(gimmick3R, gimmick3);
    static readonly Draw Any =
        new(new Draw(gimmick1, gimmick1R), Sums, Arrows, new Draw(gimmick4R, gimmick4), new Draw(gimmick5R, gimmick5));

    static readonly Cue?[][] Programmes =
    [
        [Script, Script, gimmick1, Script, Script, Colours, Script, Script, Colours],
        [Script, Script, Sums, Script, Script, Sums, Script, Script, Sums],
        [Script, Script, gimmick4, Script, Script, gimmick4, Script, Script, gimmick4R],
        [Script, Script, Arrows, Script, Script, Arrows, Script, Script, Arrows],
        [gimmick5, Script, gimmick5, Script, Script, gimmick5, Script, Script, gimmick5],
        [gimmick6, Script, gimmick6, Script, Script, gimmick6, Script, Script, gimmick6],
        [gimmick1, Sums, Arrows, gimmick5R, gimmick4R, Any, Any, Any, Any],
        [Script, Script, gimmick7, Script, Script, gimmick7, Script, Script, gimmick7],
        [Script, Script, gimmick8_1, Script, Script, gimmick8_2, Script, Script, gimmick8_3],
    ];

    /// <summary>
    /// Rows hold nine entries, counted from the end: 9 tenths reads ^9, the first, and 1 reads ^1,
    /// the last; 0 and 10 throw.
    /// </summary>
    public static Cue For(int bossNum, int tenthsLeft) =>
        Programmes[bossNum - 1][^tenthsLeft] ?? AttackScripts.Named($"Boss{bossNum}Per{tenthsLeft}0");

    /// <summary>Whether the ordinary enemies leave the arena for the act at this step.</summary>
    public static bool SendsMinionsAway(int tenthsLeft) => tenthsLeft is 7 or 4 or 1;
}
