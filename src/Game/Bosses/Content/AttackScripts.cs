/*
 * Holds the fixed zone patterns of the bosses as data, built once and then looked up by name.
 * Placing's shorthand, imported here, turns a kind and some coordinates into zones; Volley adds
 * the wait that follows them; Script lists volleys by hand, while Sweep cuts one placing into a
 * volley per zone. Dispatch.For asks for a script by a name made from the boss number and the
 * tenths of health left, wherever its programme has no puzzle. A name must therefore match that
 * form exactly, and occur once.
 */
using static Skyneck.Bosses.Placing;
using static Skyneck.Bosses.ZoneKind;

namespace Skyneck.Bosses;

/// <summary>
/// The patterns of zones, named after the boss and the percentage of its health at which they come.
/// A volley is the seconds that follow it, then its zones. Gaps and repeats in a row are meant.
/// </summary>
public static class AttackScripts
{
    /// <summary>
    /// X with an upright kind sets bands side by side, Y with a level kind stacks them, and Y with
    /// a slanted kind shifts the slants up or down. Plain bands are 1 wide, so X(tateSide, 0, 2,
    /// -2) covers -2.5 to -1.5, -0.5 to 0.5 and 1.5 to 2.5, with lanes 1 wide between them. A wait
    /// of 0.5 is shorter than even the quick warning of 1 s, so the next volley is laid while the
    /// one before still warns. Zones joined by + share one volley and come together.
    /// </summary>
    public static readonly IReadOnlyList<AttackScript> All =
    [
        Script("Boss1Per90", Volley(1.5f, X(tateSide, 0, 2, -2))),
        Script("Boss1Per80", Volley(1.5f, Y(yokoSide, 0, 2, 4))),
        Script("Boss1Per60", Volley(0.5f, X(tateSide, 2, -2)), Volley(1.5f, Y(yokoSide, 2, -2))),
        Sweep("Boss1Per50", X(tateSide, 3, 2, 1, 0, -1, -2), gap: 0.5f, last: 1.5f),
        Sweep("Boss1Per30", X(tateSide, 3, 2, 1, -1, -2, -3), gap: 0.5f, last: 1.5f),
        Sweep("Boss1Per20", X(DtateSide, -2, -1, 0, 1, 2, 3), gap: 0.5f, last: 1.5f),

        Script("Boss2Per90", Volley(2.5f, X(tateSide, -3, -2, -1, 0)), Volley(2, X(tateSide, 3, 2, 1, 0))),
        Script("Boss2Per80",
            Volley(0.5f, Y(yokoSide, -3, 3)),
            Volley(0.5f, Y(yokoSide, -2, 2)),
            Volley(2, Y(yokoSide, -1, 1))),
        Script("Boss2Per60", Volley(2, Y(Slash, 0, 4, -4, 2, -2))),
        Script("Boss2Per50", Volley(0.5f, Y(Slash, 0, 4, -4, 2, -2)), Volley(2, Y(GyakuSlash, 0, 4, -4, 2, -2))),
        Script("Boss2Per30", Volley(2, X(tateSide, 0, 2, -2, 4, -4) + Y(yokoSide, 2, 0, -2, 4, -4))),
        Script("Boss2Per20",
            Volley(0.5f, Y(QSlash, 0)),
            Volley(0.5f, X(QtateSide, 0, 2, -2)),
            Volley(0.5f, Y(QyokoSide, 1, -1, 3, -3)),
            Volley(2, Y(QSlash, 6) + Y(QGyakuSlash, 6) + Y(QSlash, 4) + Y(QGyakuSlash, 4) + X(QtateSide, 3, -3) + Y(QyokoSide, 3, -3))),

        Script("Boss3Per90", Volley(2, X(DtateSide, -2, 2) + Y(DyokoSide, 2, -2))),
        Script("Boss3Per80", Volley(1.5f, X(DtateSide, -2, -3, -1, 0)), Volley(2, X(DtateSide, 2, 3, 1, 0))),
        Script("Boss3Per60",
            Volley(1.5f, Y(DyokoSide, 6, 5, 4, 3, 2, 1)),
            Volley(2, At(DyokoSide, (-4, -4), (-3, -3), (-2, -2), (-1, -1), (0, 0)))),
        Script("Boss3Per50",
            Volley(1.5f, At(DyokoSide, (-4, -4), (-3, -3), (-2, -2), (-1, -1), (0, 0))),
            Volley(1.5f, X(DtateSide, -2, -3, -1, 0)),
            Volley(1.5f, X(DtateSide, 2, 3, 1, 0)),
            Volley(2, Y(DyokoSide, 6, 5, 4, 3, 2, 1))),
        Script("Boss3Per30", Volley(2, Y(QyokoSide, 6, 4, 2, 0, -6, -4, -2) + X(QtateSide, 0, 2, -2, 4, -4))),
        Script("Boss3Per20",
            Volley(1.5f, Y(DyokoSide, 6, 5, 4, 3, 2, 1)),
            Volley(1.5f, At(DyokoSide, (-4, -4), (-3, -3), (-2, -2), (-1, -1), (0, 0))),
            Volley(1.5f, X(DtateSide, 2, 3, 1, 0)),
            Volley(1.5f, X(DtateSide, 2, 3, 1, 0)),
            Volley(1.5f, Y(DyokoSide, 6, 5, 4, 3, 2, 1)),
            Volley(1.5f, X(DtateSide, -2, -3, -1, 0)),
            Volley(1.5f, X(DtateSide, 2, 3, 1, 0)),
            Volley(2, At(DyokoSide, (-4, -4), (-3, -3), (-2, -2), (-1, -1), (0, 0)))),

        Script("Boss4Per90", Volley(2, Y(Slash, 0) + Y(GyakuSlash, 0) + Y(Slash, 1) + Y(GyakuSlash, 1))),
        Script("Boss4Per80", Volley(2, Y(Slash, 0) + Y(GyakuSlash, 0) + Y(Slash, -1) + Y(GyakuSlash, -1) + X(tateSide, 0))),
        Script("Boss4Per60", Volley(2, Y(Slash, 0) + Y(GyakuSlash, 0) + Y(Slash, 1) + Y(GyakuSlash, 1) + X(tateSide, 0))),
        Script("Boss4Per50", Volley(2, Y(Slash, 0, 2, 4, -2, -4, 6, -6))),
        Script("Boss4Per30", Volley(2, Y(GyakuSlash, 0, 2, -2, 4, -4, 6, -6))),
        Script("Boss4Per20", Volley(2, Y(Slash, 0, 2, 4, -2, -4, 6, -6) + Y(GyakuSlash, 0, 2, -2, 4, -4, 6, -6))),

        Script("Boss5Per90",
            Volley(1, At(Square, (0, -2), (-1, -2), (1, -2))),
            Volley(1, At(Square, (0, -1), (-1, -1), (1, -1))),
            Volley(1, At(Square, (0, 0), (-1, 0), (1, 0))),
            Volley(1, At(Square, (0, 1), (-1, 1), (1, 1))),
            Volley(2, At(Square, (0, 2), (-1, 2), (1, 2)))),
        Script("Boss5Per80",
            Volley(1, At(Square, (-2, -1), (-2, 0), (-2, 1))),
            Volley(1, At(Square, (-1, -1), (-1, 0), (-1, 1))),
            Volley(1, At(Square, (0, -1), (0, 0), (0, 1))),
            Volley(1, At(Square, (1, -1), (1, 0), (1, 1))),
            Volley(2, At(Square, (2, -1), (2, 0), (2, 1)))),
        Script("Boss5Per60",
            Volley(1, At(Square, (2, -1), (2, 0), (2, 1))),
            Volley(1, At(Square, (1, -1), (1, 0), (1, 1))),
            Volley(1, At(Square, (0, -1), (0, 0), (0, 1))),
            Volley(1, At(Square, (-1, -1), (-1, 0), (-1, 1))),
            Volley(2, At(Square, (-2, -1), (-2, 0), (-2, 1)))),
        Script("Boss5Per50",
            Volley(1, At(Square, (-1, 2), (1, 2), (0, 2))),
            Volley(1, At(Square, (1, -1), (-1, -1), (0, -1))),
            Volley(1, At(Square, (1, 0), (-1, 0), (0, 0))),
            Volley(1, At(Square, (-1, 1), (1, 1), (0, 1))),
            Volley(2, At(Square, (-1, 2), (0, 2), (1, 2)))),
        Script("Boss5Per30", Volley(2, X(BigCircle, 0))),
        Script("Boss5Per20", Volley(2, X(BigSquare, 0))),

        Sweep("Boss6Per90", Y(yokoSide, -2, -1, 0, 1, 2), gap: 1, last: 2),
        Sweep("Boss6Per80", X(tateSide, -2, -1, 0, 1, 2), gap: 1, last: 2),
        Sweep("Boss6Per60", X(tateSide, 2, 1, 0, -1, -2), gap: 1, last: 2),
        Sweep("Boss6Per50", Y(yokoSide, 2, 1, 0, -1, -2), gap: 1, last: 2),
        Script("Boss6Per30", Volley(2, At(BigSquare, (-3, -4), (1, -4), (-3, 1.5f)))),
        Script("Boss6Per20", Volley(2, At(BigSquare, (-0.5f, 1.2f), (0.4f, 1.2f), (-3, -4)))),

        Script("Boss8Per90", Volley(2, X(QtateSide, 0, 2, -2, 4, -4, 6, -6))),
        Script("Boss8Per80", Volley(2, Y(QyokoSide, 0, 2, -2, 4, -4, 6, -6))),
        Sweep("Boss8Per60", X(QtateSide, 6, 5, 4, 3, 2, 1, 0, -1, -2, -3, -4, -5, -6), gap: 0.5f, last: 2),
        Sweep("Boss8Per50", Y(QyokoSide, 6, 5, 4, 3, 2, 1, 0, -1, -2, -3, -4, -5, -6), gap: 0.5f, last: 2),
        Sweep("Boss8Per30", Y(QSlash, 5, 4, 3, 2, 1, 0, -1, -2, -3, -4, -5), gap: 0.5f, last: 2),
        Script("Boss8Per20",
            Volley(0.5f, Y(QSlash, 0) + Y(QGyakuSlash, 0) + Y(QSlash, 2) + Y(QGyakuSlash, 2) + Y(QSlash, -2) + Y(QGyakuSlash, -2)),
            Volley(2, X(QSlash, 2) + X(QGyakuSlash, 2) + X(QSlash, -2) + X(QGyakuSlash, -2)
                + Y(QSlash, 2) + Y(QGyakuSlash, 2) + Y(QSlash, -2) + Y(QGyakuSlash, -2))),

        Script("Boss9Per90", Volley(2, Y(QyokoSide, 0, 2, 4, -2, -4, -6, 6) + X(QtateSide, 0, 2, 4, 6, -2, -4, -6))),
        Script("Boss9Per80",
            Volley(2, Y(QyokoSide, 1, -1, 3, -3, -5, 5, 7, -7) + X(QtateSide, 1, 3, 5, 7, -1, -3, -5, -7))),
        Sweep("Boss9Per60", X(tateSide, 2, 1, 0, -1, -2), gap: 1, last: 2),
        Sweep("Boss9Per50", Y(yokoSide, 2, 1, 0, -1, -2), gap: 1, last: 2),
        Script("Boss9Per30", Volley(2, At(BigSquare, (-3, -4), (1, -4), (-3, 1.5f)))),
        Script("Boss9Per20", Volley(2, At(BigSquare, (-0.5f, 1.2f), (0.4f, 1.2f), (-3, -4)))),
    ];

    /// <summary>
    /// Compares names case and all, and throws when none fits or when two do. A missing or doubled
    /// entry thus shows only when that script is asked for, not when the table is built. Boss 3
    /// with 8 tenths left asks for "Boss3Per80"; boss 7 has a puzzle at each of its nine steps, so
    /// it needs no entries here.
    /// </summary>
    public static AttackScript Named(string name) => All.Single(script => script.Name == name);

    /// <summary>
    /// The waits are spelled out per volley, and the final one is the pause after the whole script:
    /// Boss1Per60 waits 0.5 s and then 1.5 s, 2 s in all. Sweep works its waits out instead: six
    /// zones with a gap of 0.5 and a last of 1.5 take five short waits and one long, 4 s in all.
    /// </summary>
    static AttackScript Script(string name, params Volley[] volleys) => new(name, volleys);

    /// <summary>One zone at a time.</summary>
    static AttackScript Sweep(string name, Placing zones, float gap, float last) =>
        new(name, [.. InTurn([.. zones.Zones.Select(zone => new Placing([zone]))], gap, last)]);

    /// <summary>
    /// Takes the list of zones out of its Placing, so that the tables can add placings with + and
    /// still end in what the Volley type holds. The method shares its name with the type it
    /// returns, and a call without new comes here. It passes no words to shout; Grids builds such a
    /// volley with new.
    /// </summary>
    static Volley Volley(float wait, Placing zones) => new(wait, zones.Zones);
}
