using SkiaSharp;

namespace Skyneck.Desktop;

/// <summary>A vector drawing that can be turned into pixels at any size: a picture, a glyph, a disc.</summary>
public sealed class Artwork
{
    readonly SKPicture strokes;
    Artwork? silhouette;

    internal Artwork(Vector2 size, Action<SKCanvas> draw)
    {
        Size = size;
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        strokes = recorder.EndRecording();
    }

    public Vector2 Size { get; }

    /// <summary>The same shape in plain white.</summary>
    internal Artwork Silhouette => silhouette ??= new(Size, DrawWhite);

    /// <summary>The drawing stretched over a bitmap of premultiplied RGBA pixels.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(strokes);
        return bitmap;
    }

    void DrawWhite(SKCanvas canvas)
    {
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = whiten };
        canvas.DrawPicture(strokes, paint);
    }
}
