using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Skyneck.Desktop;

/// <summary>
/// Rasterises drawings when they are first shown, onto one sheet that starts afresh when it is full.
/// Very large ones get textures of their own, which are dropped when unused and over budget.
/// </summary>
sealed class Atlas : IDisposable
{
    const int SheetWidth = 4096;
    const int SheetHeight = 2048;
    const int LongestOnSheet = 1024;
    const int MostPixelsOnSheet = 640 * 640;
    const int OwnTexturePixels = 6_000_000;
    const int WhiteSide = 4;

    readonly GraphicsDevice device;
    readonly TriangleBatch batch;
    readonly ShelfPacker packer = new(SheetWidth, SheetHeight);
    readonly Dictionary<Artwork, List<Stamp>> stamps = [];
    readonly Dictionary<Texture2D, long> lastShown = [];
    readonly uint[] upload = new uint[64 * SheetWidth];
    long frame;

    public Atlas(GraphicsDevice device, TriangleBatch batch)
    {
        this.device = device;
        this.batch = batch;
        NativeHeap.ReturnLargeBlocks();
        Sheet = new Texture2D(device, SheetWidth, SheetHeight);
        ClearSheet();
    }

    public Texture2D Sheet { get; }

    /// <summary>A white spot on the sheet, with which plain shapes join the batch.</summary>
    public static Vector2 White => new Vector2(WhiteSide / 2) / new Vector2(SheetWidth, SheetHeight);

    /// <summary>The drawing, fit to be shown this many pixels large. Use it at once: the next call may evict it.</summary>
    public Stamp StampOf(Artwork artwork, Vector2 shown)
    {
        if (!stamps.TryGetValue(artwork, out var sizes))
            stamps[artwork] = sizes = [];

        var stamp = Serving(sizes, shown);
        if (stamp is null)
            sizes.Add(stamp = Rasterise(artwork, StampSize.For(shown)));
        if (stamp.Texture != Sheet)
            lastShown[stamp.Texture] = frame;
        return stamp;
    }

    public void EndFrame()
    {
        while (Surplus() is { } texture)
        {
            Forget(texture);
            lastShown.Remove(texture);
            texture.Dispose();
        }
        frame++;
    }

    public void Dispose()
    {
        Sheet.Dispose();
        foreach (var texture in lastShown.Keys)
            texture.Dispose();
    }

    static Stamp? Serving(List<Stamp> sizes, Vector2 shown)
    {
        foreach (var stamp in sizes)
        {
            if (StampSize.Serves(stamp.Pixels, shown))
                return stamp;
        }
        return null;
    }

    /// <summary>While over budget, the own texture that has gone unused for longest.</summary>
    Texture2D? Surplus()
    {
        Texture2D? stalest = null;
        var (held, shownAt) = (0L, frame);
        foreach (var (texture, shown) in lastShown)
        {
            held += texture.Width * texture.Height;
            if (shown < shownAt)
                (stalest, shownAt) = (texture, shown);
        }
        return held > OwnTexturePixels ? stalest : null;
    }

    Stamp Rasterise(Artwork artwork, Vector2 pixels)
    {
        using var bitmap = artwork.Rasterise((int)pixels.X, (int)pixels.Y);
        var cutout = new Cutout(bitmap);
        var (texture, x, y) = RoomFor(cutout.Width, cutout.Height);

        var rowsAtOnce = upload.Length / cutout.Width;
        for (var top = 0; top < cutout.Height; top += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, cutout.Height - top);
            for (var row = 0; row < rows; row++)
                cutout.CopyRow(top + row, upload.AsSpan(row * cutout.Width));
            Upload(texture, new(x, y + top, cutout.Width, rows));
        }

        var inner = new Rect(x, y, cutout.Width, cutout.Height).Inset(Cutout.Frame);
        var source = new Rect(inner.X / texture.Width, inner.Y / texture.Height, inner.Width / texture.Width, inner.Height / texture.Height);
        return new Stamp(texture, pixels, cutout.Shares, source);
    }

    (Texture2D Texture, int X, int Y) RoomFor(int width, int height)
    {
        if (height > LongestOnSheet || width * height > MostPixelsOnSheet)
        {
            // Making a texture binds it behind the device's back, so what waits to be drawn must go first.
            batch.Flush();
            return (new Texture2D(device, width, height), 0, 0);
        }
        if (packer.Place(width, height) is var (x, y))
            return (Sheet, x, y);

        ClearSheet();
        return RoomFor(width, height);
    }

    void ClearSheet()
    {
        batch.Flush();
        Forget(Sheet);
        packer.Clear();
        packer.Place(WhiteSide, WhiteSide);
        upload.AsSpan(0, WhiteSide * WhiteSide).Fill(uint.MaxValue);
        Upload(Sheet, new(0, 0, WhiteSide, WhiteSide));
    }

    void Forget(Texture2D texture)
    {
        foreach (var sizes in stamps.Values)
            sizes.RemoveAll(stamp => stamp.Texture == texture);
    }

    void Upload(Texture2D texture, Rectangle area) => texture.SetData(0, area, upload, 0, area.Width * area.Height);
}
