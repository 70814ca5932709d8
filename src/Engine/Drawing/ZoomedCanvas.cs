/*
 * Translates widget coordinates into the host's by one current view of scale, shift, opacity and
 * clip window. Reset must come first in each drawing pass, as it supplies the host. Apply and Clip
 * then build on the view in force, so nested changes add up, and restoring a saved Current undoes
 * them. The drawing methods map positions, scale sizes and fade colours before they call the host.
 */
namespace Skyneck.Engine;

/// <summary>Passes drawing on to the host's canvas, scaled, shifted, faded and clipped as the widgets above ask.</summary>
sealed class ZoomedCanvas : ICanvas
{
    /// <summary>
    /// A point lands at point * Scale + Shift. Window is already in host coordinates and is not
    /// mapped again.
    /// </summary>
    public readonly record struct View(Vector2 Scale, Vector2 Shift, float Opacity, Rect Window);

    ICanvas host = null!;
    View view;

    /// <summary>Read it before a change, and set it back afterwards.</summary>
    public View Current
    {
        get => view;
        set
        {
            // The host's clip changes only through here, so restoring an earlier view also
            // restores its clip.
            if (value.Window != view.Window)
                host.Clip(value.Window);
            view = value;
        }
    }

    /// <summary>
    /// Radii and text have one size for both axes; the smaller scale keeps them inside a box
    /// stretched unevenly.
    /// </summary>
    float Zoom => Math.Min(view.Scale.X, view.Scale.Y);

    public void Reset(ICanvas canvas) => (host, view) = (canvas, new(Vector2.One, Vector2.Zero, 1, Screen.Whole));

    /// <summary>
    /// Scales about the pivot, which itself moves only by the offset. With pivot 100, scale 0.5 and
    /// no offset, a fresh view gets shift 50, and 100 * 0.5 + 50 is 100 again. Map still uses the
    /// old view here, because the new one is assigned last.
    /// </summary>
    public void Apply(in Pose pose, Vector2 pivot) => view = view with
    {
        Scale = view.Scale * pose.Scale,
        Shift = Map(pivot + pose.Offset - pivot * pose.Scale),
        Opacity = view.Opacity * pose.Opacity,
    };

    public bool Shows(Rect area) => Map(area).Overlaps(view.Window);

    /// <summary>
    /// Intersecting with the present window means that an inner clip can never show more than the
    /// outer one.
    /// </summary>
    public void Clip(Rect area) => Current = view with { Window = Map(area).Within(view.Window) };

    /// <summary>
    /// Measured without the zoom, because callers lay text out in their own coordinates and Text
    /// scales it later.
    /// </summary>
    public float WidthOf(ReadOnlySpan<char> line, float size) => host.WidthOf(line, size);

    public Vector2 SizeOf(string art) => host.SizeOf(art);

    public void Picture(string art, Vector2 centre, Vector2 size, Colour tint, float degrees = 0, bool mirror = false, float glow = 0) =>
        host.Picture(art, Map(centre), size * view.Scale, Fade(tint), degrees, mirror, glow);

    public void Silhouette(string art, Vector2 centre, Vector2 size, Colour colour, float degrees = 0, bool mirror = false) =>
        host.Silhouette(art, Map(centre), size * view.Scale, Fade(colour), degrees, mirror);

    public void Piece(string art, Rect shares, Rect area, Colour tint) => host.Piece(art, shares, Map(area), Fade(tint));

    public void Box(Rect area, Colour colour, float radius = 0, float degrees = 0) => host.Box(Map(area), Fade(colour), radius * Zoom, degrees);

    public void Gradient(Rect area, Colour top, Colour bottom) => host.Gradient(Map(area), Fade(top), Fade(bottom));

    public void Ring(Vector2 centre, float inner, float outer, Colour colour, float fromDegrees = 0, float sweepDegrees = 360) =>
        host.Ring(Map(centre), inner * Zoom, outer * Zoom, Fade(colour), fromDegrees, sweepDegrees);

    public void Text(ReadOnlySpan<char> line, Vector2 leftMiddle, float size, Colour fill, Colour outline) =>
        host.Text(line, Map(leftMiddle), size * Zoom, Fade(fill), Fade(outline));

    Vector2 Map(Vector2 point) => point * view.Scale + view.Shift;

    Rect Map(Rect area) => Rect.Around(Map(area.Centre), area.Size * view.Scale);

    Colour Fade(Colour colour) => colour.Faded(view.Opacity);
}
