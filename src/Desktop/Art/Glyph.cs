using SkiaSharp;

namespace Skyneck.Desktop;

/// <summary>One character as two white drawings, its body and the round outline beneath it. Lengths are in text sizes.</summary>
sealed class Glyph
{
    /// <summary>The font size at which shapes are taken.</summary>
    public const float Em = 100;

    const float OutlineWidth = 0.125f;
    const float BaselineBelowMiddle = 0.375f;

    public Glyph(SKFont font, int codePoint)
    {
        var id = font.GetGlyph(codePoint);
        Advance = font.GetGlyphWidths([id])[0] / Em;

        using var path = font.GetGlyphPath(id) ?? new SKPath();
        var bounds = SKRect.Inflate(path.Bounds, 2 * OutlineWidth * Em, 2 * OutlineWidth * Em);
        Area = new(bounds.Left / Em, bounds.Top / Em + BaselineBelowMiddle, bounds.Width / Em, bounds.Height / Em);
        Body = Draw(SKPaintStyle.Fill);
        Outline = Draw(SKPaintStyle.Fill, SKPaintStyle.Stroke);

        Artwork Draw(params SKPaintStyle[] styles) => new(new(bounds.Width, bounds.Height), canvas =>
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeWidth = 2 * OutlineWidth * Em,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate(-bounds.Left, -bounds.Top);
            foreach (var style in styles)
            {
                paint.Style = style;
                canvas.DrawPath(path, paint);
            }
        });
    }

    public float Advance { get; }

    /// <summary>Where both drawings go, measured from the pen on the middle of the line.</summary>
    public Rect Area { get; }

    public Artwork Body { get; }
    public Artwork Outline { get; }
}
