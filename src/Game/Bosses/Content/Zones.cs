using static Skyneck.Bosses.ZoneKind;

namespace Skyneck.Bosses;

/// <summary>The damage zones: each kind is a shape and a tempo.</summary>
public static class Zones
{
    /// <summary>Crosses the whole arena from wherever a script places it.</summary>
    const float BandLength = 24;

    static readonly ZoneShape Upright = new(new(BandLength, 1), 90);
    static readonly ZoneShape Level = new(new(BandLength, 1));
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
        Family(Upright, tateSide, QtateSide, DtateSide, NtateSide),
        Family(Level, yokoSide, QyokoSide, DyokoSide, NyokoSide),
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

    static (ZoneKind, Template)[] Family(ZoneShape shape, ZoneKind plain, ZoneKind quick, ZoneKind slow, ZoneKind repeat) =>
        [Zone(plain, shape, Plain), Zone(quick, shape, Quick), Zone(slow, shape, Slow), Zone(repeat, shape, Repeat)];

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
