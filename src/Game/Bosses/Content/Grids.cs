/*
 * Builds the grid attacks as scripts whose second half repeats the first in other zone kinds. Each
 * gimmick gives only its steps; Twice runs them with two Pass sets and joins the volleys, so both
 * halves keep one layout.
 */
using static Skyneck.Bosses.ZoneKind;

namespace Skyneck.Bosses;

/// <summary>The grids: each is laid once in red, then after a shout once more in violet.</summary>
public static class Grids
{
    const float Beat = 0.5f;

    public static readonly AttackScript gimmick8_1 = Twice(nameof(gimmick8_1), lay => [lay.Tate5, lay.Yoko5]);
    public static readonly AttackScript gimmick8_2 = Twice(nameof(gimmick8_2), lay => [lay.Tate5, lay.Yoko5, lay.Odd]);
    public static readonly AttackScript gimmick8_3 =
        Twice(nameof(gimmick8_3), lay => [lay.Odd, lay.Even, lay.Square(2.5f), lay.Square(-2.5f), lay.Even]);

    /// <summary>
    /// With the two steps of gimmick8_1 this waits 0.5 + 1 s, then 1 s for the shout, which lays no
    /// zones, then 0.5 + 1.5 s: 4.5 s in all.
    /// </summary>
    static AttackScript Twice(string name, Func<Pass, Placing[]> steps) => new(name,
    [
        .. Placing.InTurn(steps(new(DtateSide, DyokoSide, DBigSquare)), Beat, last: 1),
        new(1, [], "Let's Go!!"),
        .. Placing.InTurn(steps(new(NtateSide, NyokoSide, NBigSquare)), Beat, last: 1.5f),
    ]);

    sealed record Pass(ZoneKind Tate, ZoneKind Yoko, ZoneKind Big)
    {
        public Placing Tate5 => Placing.X(Tate, 2, 0, 4, -2, -4);
        public Placing Yoko5 => Placing.Y(Yoko, 2, 0, -2, 4, -4);
        public Placing Odd => Placing.X(Tate, 1, -1, 3, -3, -5, 5) + Placing.Y(Yoko, 1, -1, -3, 3, -5, 5);
        public Placing Even => Placing.X(Tate, 0, 2, -2, 4, -4, 6, -6) + Placing.Y(Yoko, 0, -2, 2, -4, 4, 6, -6);

        /// <summary>
        /// The big tile is 4 wide, so 2.5 covers x from 0.5 to 4.5.
        /// </summary>
        public Placing Square(float x) => Placing.X(Big, x);
    }
}
