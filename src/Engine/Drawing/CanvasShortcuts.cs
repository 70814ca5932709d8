namespace Skyneck.Engine;

/// <summary>Things that are often drawn, made of what every canvas can do.</summary>
public static class CanvasShortcuts
{
    extension(ICanvas canvas)
    {
        /// <summary>The largest size with the picture's proportions that fits into a box.</summary>
        public Vector2 Fit(string art, Vector2 box)
        {
            var natural = canvas.SizeOf(art);
            return natural * Math.Min(box.X / natural.X, box.Y / natural.Y);
        }

        public void Disc(Vector2 centre, float radius, Colour colour) => canvas.Box(Rect.Around(centre, new(radius * 2)), colour, radius);

        public void CentredText(ReadOnlySpan<char> line, Vector2 centre, float size, Colour fill, Colour outline = default) =>
            canvas.Text(line, centre - new Vector2(canvas.WidthOf(line, size) / 2, 0), size, fill, outline);
    }
}
