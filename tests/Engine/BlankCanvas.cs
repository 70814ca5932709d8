/*
 * Gives drawing tests a base with empty calls, so that a recorder overrides just the call it
 * studies and supplies the picture sizes.
 */
namespace Skyneck.Tests;

/// <summary>A canvas that draws nothing. A test overrides the calls that it wants to see.</summary>
abstract class BlankCanvas : ICanvas
{
    /// <summary>
    /// Left abstract because layout depends on picture sizes, and each test has to choose its own.
    /// </summary>
    public abstract Vector2 SizeOf(string art);

    /// <summary>
    /// Each character is as wide as the text size, so five characters at size 20 fill 100 and line
    /// breaks can be counted by hand.
    /// </summary>
    public virtual float WidthOf(ReadOnlySpan<char> line, float size) => line.Length * size;

    public virtual void Picture(string art, Vector2 centre, Vector2 size, Colour tint, float degrees, bool mirror, float glow) { }

    public virtual void Silhouette(string art, Vector2 centre, Vector2 size, Colour colour, float degrees, bool mirror) { }

    public virtual void Piece(string art, Rect shares, Rect area, Colour tint) { }

    public virtual void Text(ReadOnlySpan<char> line, Vector2 leftMiddle, float size, Colour fill, Colour outline) { }

    public virtual void Box(Rect area, Colour colour, float radius, float degrees) { }

    public void Gradient(Rect area, Colour top, Colour bottom) { }

    public void Ring(Vector2 centre, float inner, float outer, Colour colour, float fromDegrees, float sweepDegrees) { }

    public void Clip(Rect area) { }
}
