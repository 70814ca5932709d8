using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skyneck.Desktop;

/// <summary>
/// A bitmap without its clear margins, which would cost fill rate, inside a frame that repeats its outermost pixels,
/// so that neighbours in the atlas never bleed in and tiles meet without a seam.
/// </summary>
readonly ref struct Cutout
{
    public const int Frame = 1;

    readonly ReadOnlySpan<uint> source;
    readonly int stride, left, top, right, bottom;

    public Cutout(SKBitmap bitmap)
    {
        source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        stride = bitmap.Width;
        (left, top) = (bitmap.Width, bitmap.Height);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = source.Slice(y * stride, stride);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        // One clear pixel stays all round, for the edge to fade into.
        (right, bottom) = (Math.Min(right + 1, bitmap.Width), Math.Min(bottom + 1, bitmap.Height));
        (left, top) = (Math.Clamp(left - 1, 0, right - 1), Math.Clamp(top - 1, 0, bottom - 1));
        Vector2 whole = new(bitmap.Width, bitmap.Height);
        Shares = new(left / whole.X, top / whole.Y, (right - left) / whole.X, (bottom - top) / whole.Y);
    }

    /// <summary>The part of the bitmap that is kept.</summary>
    public Rect Shares { get; }

    public int Width => right - left + 2 * Frame;
    public int Height => bottom - top + 2 * Frame;

    /// <summary>Copies one row, frame included.</summary>
    public void CopyRow(int y, Span<uint> into)
    {
        var row = source.Slice(Math.Clamp(top + y - Frame, top, bottom - 1) * stride + left, right - left);
        into[0] = row[0];
        row.CopyTo(into[Frame..]);
        into[Width - 1] = row[^1];
    }
}
