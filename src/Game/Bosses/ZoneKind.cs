namespace Skyneck.Bosses;

/// <summary>
/// The kinds of damage zone. "tate" is upright, "yoko" level and "Gyaku" the other diagonal. A leading Q warns
/// briefly, a D long, and an N is the violet repeat of a grid; the upright and level bands of those three are thin lines.
/// </summary>
public enum ZoneKind
{
    Circle, BigCircle, tateSide, yokoSide, Square, BigSquare, Slash, GyakuSlash,
    QSlash, QGyakuSlash, QCircle, QtateSide, QyokoSide, QSquare,
    DSlash, DGyakuSlash, DCircle, DtateSide, DyokoSide, DSquare, DBigSquare,
    NSlash, NGyakuSlash, NCircle, NtateSide, NyokoSide, NSquare, NBigSquare,
}
