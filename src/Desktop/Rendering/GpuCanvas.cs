/*
 * Turns drawing calls in page units into triangles in device pixels. Render sets the page and the
 * clip, then has the game call the drawing methods, which rely on both. A call works out its place
 * in pixels, skips what cannot be seen, fetches a stamp from the atlas if it shows artwork, and
 * leaves the rest to the painter. Triangles wait in the batch until the clip changes, the atlas
 * needs a flush or the frame ends. The canvas disposes the batch and atlas it made, but not the
 * device, library or fonts it was given.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Skyneck.Desktop;

/// <summary>Draws the game's page on the graphics device, scaled to fit between dark bars.</summary>
sealed class GpuCanvas : ICanvas, IDisposable
{
    static readonly Microsoft.Xna.Framework.Color Bars = new(0x3b, 0x2a, 0x35);
    static readonly Colour MissingColour = Colour.Hex(0xff00ff);
    static readonly Vector2 MissingSize = new(128);
    static readonly Rect Whole = new(0, 0, 1, 1);

    readonly GraphicsDevice device;
    readonly ArtLibrary library;
    readonly SystemFonts fonts;
    readonly TriangleBatch batch;
    readonly Atlas atlas;
    readonly ShapePainter painter;
    Letterbox page;
    /// <summary>
    /// In whole device pixels, not page units; Shows compares against it.
    /// </summary>
    Rect clip;

    public GpuCanvas(GraphicsDevice device, ArtLibrary library, SystemFonts fonts)
    {
        this.device = device;
        this.library = library;
        this.fonts = fonts;
        batch = new TriangleBatch(device);
        atlas = new Atlas(device, batch);
        painter = new ShapePainter(batch, atlas);
    }

    public int DrawCalls => batch.DrawCalls;

    /// <summary>Draws one frame into the device's present target.</summary>
    public void Render(IPlayable game, Letterbox target)
    {
        page = target;
        device.Viewport = new Viewport(0, 0, page.Width, page.Height);
        device.Clear(Bars);
        batch.Begin();
        // Clip returns early if the area is unchanged, so this reset makes the next call set the
        // device's scissor again.
        clip = default;
        Clip(Screen.Whole);
        game.Draw(this);
        batch.Flush();
        atlas.EndFrame();
    }

    public float WidthOf(ReadOnlySpan<char> line, float size) => fonts.WidthOf(line, size);

    /// <summary>
    /// Unknown art still gets a size, so layout goes on and Picture can show a box in
    /// MissingColour.
    /// </summary>
    public Vector2 SizeOf(string art) => library.Find(art)?.Size ?? MissingSize;

    public void Picture(string art, Vector2 centre, Vector2 size, Colour tint, float degrees = 0, bool mirror = false, float glow = 0)
    {
        var place = Place(centre, mirror ? size with { X = -size.X } : size, degrees);
        // Testing first spares hidden pictures the file read and the rasterising.
        if (!Shows(place.Bounds, tint))
            return;

        if (library.Find(art) is not { } artwork)
        {
            Box(Rect.Around(centre, size), MissingColour, 0, degrees);
            return;
        }

        Draw(artwork, place, tint);
        // The white silhouette goes over the picture and starts from the tint's alpha, so a fading
        // picture does not keep a full glow.
        if (glow > 0)
            Draw(artwork.Silhouette, place, (Colour.White with { A = tint.A }).Faded(glow));
    }

    public void Silhouette(string art, Vector2 centre, Vector2 size, Colour colour, float degrees = 0, bool mirror = false)
    {
        var place = Place(centre, mirror ? size with { X = -size.X } : size, degrees);
        if (Shows(place.Bounds, colour) && library.Find(art) is { } artwork)
            Draw(artwork.Silhouette, place, colour);
    }

    public void Piece(string art, Rect shares, Rect area, Colour tint)
    {
        if (shares.IsEmpty || !Shows(ToPixels(area), tint))
            return;

        if (library.Find(art) is not { } artwork)
        {
            Box(area, MissingColour);
            return;
        }

        // Works back from the slice to where the whole picture would lie. Shares (0.25, 0, 0.5, 1)
        // in an area of 100 by 40 at (10, 20) give a whole of 200 by 40 centred on (60, 40); its
        // middle half then covers the area exactly.
        var size = area.Size / shares.Size;
        var whole = Place(area.Corner + (Whole.Centre - shares.Corner) * size, size, 0);

        // A stretched slice, such as a frame's side, has no detail along its length that would need more pixels.
        var zoom = whole.Size / artwork.Size;
        painter.Stamp(atlas.StampOf(artwork, artwork.Size * Math.Min(zoom.X, zoom.Y)), shares, whole, Premultiplied(tint));
    }

    public void Box(Rect area, Colour colour, float radius = 0, float degrees = 0)
    {
        var place = Place(area.Centre, area.Size, degrees);
        // An upright box with square corners needs no rounding, so it becomes a gradient between
        // two equal colours.
        if (radius <= 0 && degrees == 0)
            Gradient(area, colour, colour);
        else if (!area.IsEmpty && Shows(place.Bounds, colour))
            painter.RoundBox(place, radius * page.Scale, Premultiplied(colour));
    }

    public void Gradient(Rect area, Colour top, Colour bottom)
    {
        var pixels = ToPixels(area);
        // One visible end is enough, as a fade from solid to clear must still be drawn.
        if (Shows(pixels, top) || Shows(pixels, bottom))
            painter.Block(pixels, Premultiplied(top), Premultiplied(bottom));
    }

    public void Ring(Vector2 centre, float inner, float outer, Colour colour, float fromDegrees = 0, float sweepDegrees = 360)
    {
        var area = Rect.Around(centre, new(2 * outer));
        var hole = Math.Max(inner, 0);
        // A full turn without a hole is a disc: a box whose corner radius is half its side.
        if (hole == 0 && Math.Abs(sweepDegrees) >= 360)
            Box(area, colour, outer);
        else if (outer > hole && sweepDegrees != 0 && Shows(ToPixels(area), colour))
            painter.Ring(page.ToPixels(centre), hole * page.Scale, outer * page.Scale, Premultiplied(colour), fromDegrees, sweepDegrees);
    }

    public void Text(ReadOnlySpan<char> line, Vector2 leftMiddle, float size, Colour fill, Colour outline)
    {
        // The whole line's outlines go down first, so that no outline covers the body of the
        // character before it.
        Glyphs(line, leftMiddle, size, outline, static glyph => glyph.Outline);
        Glyphs(line, leftMiddle, size, fill, static glyph => glyph.Body);
    }

    public void Clip(Rect area)
    {
        area = ToPixels(area.Within(Screen.Whole));
        // Both edges are rounded, not the size, so areas that share an edge still meet. Edges at
        // 10.4 and 20.6 become 10 and 21, a width of 11, where rounding 10.2 would give 10.
        var corner = Vector2.Round(area.Corner);
        var size = Vector2.Max(Vector2.Round(area.Corner + area.Size) - corner, Vector2.Zero);
        var pixels = new Rect(corner.X, corner.Y, size.X, size.Y);
        if (pixels == clip)
            return;

        // Waiting triangles belong to the old clip and must be drawn before the scissor changes.
        batch.Flush();
        clip = pixels;
        device.ScissorRectangle = new((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    void Glyphs(ReadOnlySpan<char> line, Vector2 pen, float size, Colour colour, Func<Glyph, Artwork> layer)
    {
        if (colour.A == 0)
            return;

        foreach (var character in line.EnumerateRunes())
        {
            var glyph = fonts.GlyphOf(character);
            var place = Place(pen + glyph.Area.Centre * size, glyph.Area.Size * size, 0);
            if (Shows(place.Bounds, colour))
                Draw(layer(glyph), place, colour);
            // The pen moves on even if the glyph was hidden, or later characters would shift.
            pen.X += glyph.Advance * size;
        }
    }

    void Draw(Artwork artwork, in Placement place, Colour tint) =>
        painter.Stamp(atlas.StampOf(artwork, place.Size), Whole, place, Premultiplied(tint));

    bool Shows(Rect pixels, Colour colour) => colour.A > 0 && !pixels.IsEmpty && pixels.Overlaps(clip);

    Placement Place(Vector2 centre, Vector2 size, float degrees) => Placement.Turned(page.ToPixels(centre), size * page.Scale, degrees);

    Rect ToPixels(Rect area) => Rect.Around(page.ToPixels(area.Centre), area.Size * page.Scale);

    /// <summary>
    /// Stamps hold premultiplied pixels, so tints must match. Red 200 at alpha 128 becomes 100, as
    /// the division drops the fraction.
    /// </summary>
    static Colour Premultiplied(Colour colour) =>
        new((byte)(colour.R * colour.A / 255), (byte)(colour.G * colour.A / 255), (byte)(colour.B * colour.A / 255), colour.A);
}
