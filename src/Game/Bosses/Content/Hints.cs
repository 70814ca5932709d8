/*
 * Spells each puzzle's rule as a line of text and a row of small sketches. The shared sketches are
 * declared first, since static fields fill in order and a hint built above them would take nulls.
 * StandOn and Route make the parts that recur, and All gathers the finished hints.
 */
using static Skyneck.Bosses.PropArt;

namespace Skyneck.Bosses;

/// <summary>The hints under the arena. They use letters for numbers, so that an example is never taken for the question.</summary>
public static class Hints
{
    const string Rabbit = "friends/hero";
    const string Glance = "effects/pointer";

    static readonly Sketch Then = new("icons/play", Width: 0.4f);
    static readonly Sketch Space = new(Width: 0.25f);
    static readonly Sketch Backwards = new(Reverse, Width: 0.8f);
    static readonly Sketch FourNumbers = new(Letters: "ABCD", Width: 1.65f);
    static readonly Sketch PointsRight = new(Arrow, Width: 0.9f);
    static readonly Sketch PointsLeft = PointsRight with { Mirrored = true };
    static readonly Sketch Runs = new(Rabbit, Width: 0.8f, Mirrored: true);
    /// <summary>
    /// The glance goes on the side the rabbit looks to: after it here, before it and mirrored in
    /// FacesLeft.
    /// </summary>
    static readonly Sketch[] FacesRight = [Runs, new(Glance, Width: 0.45f)];
    static readonly Sketch[] FacesLeft = [new(Glance, Width: 0.45f, Mirrored: true), Runs with { Mirrored = false }];
    static readonly Sketch Dots = new(Letters: "…", Width: 0.7f);

    public static readonly Hint Dodge = new("色のついた ゆかから にげよう！",
        new(Warned, Badge: Danger), Space, Then, new(Struck), Runs with { Width = 1, Badge = "icons/check" });

    public static readonly Hint Colour = new("見せられた色のマークに入ろう！",
        new(CallRed), Then, StandOn(RedZone), Space, new(CallBlue), Then, StandOn(BlueZone));

    public static readonly Hint ColourReversed = new("さかさま！ ちがう色に入ろう",
        Backwards, new(CallRed), Then, StandOn(BlueZone), Space, new(CallBlue), Then, StandOn(RedZone));

    /// <summary>
    /// The 2 may stand as a digit, since the four sums are ÷2, ×2, +2 and −2; the number asked and
    /// its answer stay letters.
    /// </summary>
    public static readonly Hint Sum = new("計算して、こたえの数字に入ろう！",
        new(Letters: "A", Width: 0.6f), new(Sums), new(Letters: "2 = B", Width: 1.45f), Then, StandOn(Blank, "B"));

    public static readonly Hint Facing = new("矢印のほうを向いて まとう！",
        [PointsLeft, Then, .. FacesLeft, Space, PointsRight, Then, .. FacesRight]);

    /// <summary>
    /// Keeps the arrows of Facing and swaps the two rabbit groups.
    /// </summary>
    public static readonly Hint FacingReversed = new("さかさま！ はんたいを向こう",
        [Backwards, PointsLeft, Then, .. FacesRight, Space, PointsRight, Then, .. FacesLeft]);

    public static readonly Hint Memory = new("数字をおぼえて、じゅんに入ろう！", [FourNumbers, Then, Runs, .. Route("ABCD")]);

    public static readonly Hint MemoryReversed = new("さかさま！ うしろから入ろう", [Backwards, FourNumbers, Then, Runs, .. Route("DCBA")]);

    public static readonly Hint Order = new("点の少ないじゅんに入ろう！", StandOn(Pips(1)), Then, new(Pips(2)), Then, new(Pips(3)), Dots, new(Pips(8)));

    /// <summary>
    /// Counts down from 8, the highest symbol dealt, with the rabbit on the first one to enter.
    /// </summary>
    public static readonly Hint OrderReversed = new("さかさま！ 点の多いじゅんに入ろう",
        Backwards, StandOn(Pips(8)), Then, new(Pips(7)), Then, new(Pips(6)), Dots, new(Pips(1)));

    public static readonly Hint FireWater = new("火には水、水には火に入ろう！",
        new(CallFire), Then, StandOn(WaterArea), Space, new(CallWater), Then, StandOn(FireArea));

    public static readonly Hint Bars = new("うごきをおぼえて、2回目はよけよう！", new(BarRehearsal, Badge: Rabbit), Then, new(PropArt.Bar, Badge: Danger));

    /// <summary>
    /// Kept by hand: a new hint must be added here too.
    /// </summary>
    public static IEnumerable<Hint> All =>
        [Dodge, Colour, ColourReversed, Sum, Facing, FacingReversed, Memory, MemoryReversed, Order, OrderReversed, FireWater, Bars];

    static Sketch StandOn(string area, string letter = "") => new(area, letter, Rabbit);

    /// <summary>
    /// Makes one blank circle per letter in the order given, so "DCBA" is enough to turn the route
    /// round.
    /// </summary>
    static IEnumerable<Sketch> Route(string letters) => letters.Select(letter => new Sketch(Blank, $"{letter}", Width: 0.75f));
}
