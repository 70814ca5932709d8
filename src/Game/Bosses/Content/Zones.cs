using static Skyneck.Bosses.ZoneKind;

namespace Skyneck.Bosses;

/// <summary>The damage zones: each kind is a shape and a tempo.</summary>
public static class Zones
{
    /// <summary>Crosses the whole arena from wherever a script places it.</summary>
    const float BandLength = 24;

    /// <summary>
    /// Quick, slow and repeated bands come a unit apart, and a hit outlasts the beat between two of them: they are
    /// thin enough for the rabbit to stand between, with a little to spare.
    /// </summary>
    const float LineWidth = 0.4f;

    static readonly ZoneShape Upright = new(new(BandLength, 1), 90);
    static readonly ZoneShape Level = new(new(BandLength, 1));
    static readonly ZoneShape UprightLine = Upright with { Size = new(BandLength, LineWidth) };
    static readonly ZoneShape LevelLine = Level with { Size = new(BandLength, LineWidth) };
    static readonly ZoneShape Rising = new(new(BandLength, 0.6f), 45);
    static readonly ZoneShape Falling = new(new(BandLength, 0.6f), -45);
    static readonly ZoneShape Disc = new(new(2), IsRound: true);
    static readonly ZoneShape BigDisc = new(new(4.4f), IsRound: true);
    static readonly ZoneShape Tile = new(new(1));
    static readonly ZoneShape BigTile = new(new(4));

    static readonly Tempo Plain = new(1.5f, Palette.Red);
    static readonly Tempo Quick = new(1, Palette.Red);
    static readonly Tempo Slow = new(2, Palette.Red);
    static readonly Tempo Repeat = new(1.5f, Palette.Violet);

    static readonly Dictionary<ZoneKind, Template> Templates = new[]
    {
        Family(Upright, tateSide, QtateSide, DtateSide, NtateSide, lines: UprightLine),
        Family(Level, yokoSide, QyokoSide, DyokoSide, NyokoSide, lines: LevelLine),
        Family(Rising, Slash, QSlash, DSlash, NSlash),
        Family(Falling, GyakuSlash, QGyakuSlash, DGyakuSlash, NGyakuSlash),
        Family(Disc, Circle, QCircle, DCircle, NCircle),
        Family(Tile, Square, QSquare, DSquare, NSquare),
        [Zone(BigSquare, BigTile, Plain), Zone(DBigSquare, BigTile, Slow), Zone(NBigSquare, BigTile, Repeat)],
        [Zone(BigCircle, BigDisc, Plain)],
    }.SelectMany(row => row).ToDictionary();

    public static Template TemplateOf(ZoneKind kind) => Templates[kind];

    /// <summary>The object that hurts, switched off.</summary>
    public static Node Hazard(ZoneShape shape, Colour colour) =>
        new Node().With(new ZoneStrike(shape, colour), shape.NewCollider(), new disZone()).Off();

    /// <param name="lines">The shape of the quick, slow and repeated kinds, where it differs.</param>
    static (ZoneKind, Template)[] Family(ZoneShape shape, ZoneKind plain, ZoneKind quick, ZoneKind slow, ZoneKind repeat, ZoneShape? lines = null) =>
        [Zone(plain, shape, Plain), Zone(quick, lines ?? shape, Quick), Zone(slow, lines ?? shape, Slow), Zone(repeat, lines ?? shape, Repeat)];

    static (ZoneKind, Template) Zone(ZoneKind kind, ZoneShape shape, Tempo tempo) => (kind, new($"{kind}DamageZone", () => Build(shape, tempo)));

    static Node Build(ZoneShape shape, Tempo tempo)
    {
        var warning = new Node().With(new ZoneWarning(shape, tempo.Colour) { Seconds = tempo.Warning });
        var hit = Hazard(shape, tempo.Colour).Entering(ZoneStrike.Flash);
        return new Node { LocalAngle = shape.Angle }
            .With(new DamageZone { Zone = warning, ExploT = tempo.Warning, Damage = hit })
            .Holding(warning, hit);
    }

    sealed record Tempo(float Warning, Colour Colour);
}
