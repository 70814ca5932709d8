namespace Skyneck.Engine;

/// <summary>
/// What the host draws with, back to front. Coordinates are those of <see cref="Screen"/>; angles are
/// degrees, anticlockwise as seen. A picture is named by its path under assets/art without the ending,
/// and may name a variant: "enemies/bat@2".
/// </summary>
public interface ICanvas : ITextMeasure
{
    /// <summary>The size of a picture's view box.</summary>
    Vector2 SizeOf(string art);

    /// <summary>
    /// Stretches a picture over <paramref name="size"/>, mirrors it, then turns it about its centre.
    /// <paramref name="glow"/> (0 to 1) brightens it towards white.
    /// </summary>
    void Picture(string art, Vector2 centre, Vector2 size, Colour tint, float degrees = 0, bool mirror = false, float glow = 0);

    /// <summary>A picture's shape alone, filled with one colour, placed as <see cref="Picture"/> places it.</summary>
    void Silhouette(string art, Vector2 centre, Vector2 size, Colour colour, float degrees = 0, bool mirror = false);

    /// <summary>Stretches a piece of a picture, given in shares of its size, over an area.</summary>
    void Piece(string art, Rect shares, Rect area, Colour tint);

    /// <summary>A filled box with round corners, turned about its centre. With a large radius it is a pill or a disc.</summary>
    void Box(Rect area, Colour colour, float radius = 0, float degrees = 0);

    void Gradient(Rect area, Colour top, Colour bottom);

    /// <summary>
    /// The band between two radii, from <paramref name="fromDegrees"/> (0 is right) through
    /// <paramref name="sweepDegrees"/>. With an inner radius of 0 it is a slice of pie.
    /// </summary>
    void Ring(Vector2 centre, float inner, float outer, Colour colour, float fromDegrees = 0, float sweepDegrees = 360);

    /// <summary>One line of text, starting at <paramref name="leftMiddle"/>. A clear outline draws none.</summary>
    void Text(ReadOnlySpan<char> line, Vector2 leftMiddle, float size, Colour fill, Colour outline);

    /// <summary>Keeps all further drawing inside an area, until the next call.</summary>
    void Clip(Rect area);
}
