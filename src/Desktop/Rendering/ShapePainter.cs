using SkiaSharp;
using Vertex = Skyneck.Desktop.TriangleBatch.Vertex;

namespace Skyneck.Desktop;

/// <summary>Turns stamps, boxes and rings into the batch's triangles. Lengths are window pixels, tints premultiplied.</summary>
sealed class ShapePainter(TriangleBatch batch, Atlas atlas)
{
    /// <summary>Corners up to this radius are cut from a picture of a disc, which takes far fewer triangles than an arc.</summary>
    const float LargestStampedRadius = 96;

    /// <summary>The share of the disc's picture that the disc spans; the rest is room for its soft edge.</summary>
    const float DiscShare = 0.8f;

    readonly Artwork disc = new(new(100), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(50, 50, 50 * DiscShare, paint);
    });

    /// <summary>Draws some shares of a stamp where they belong when the whole of it lies at <paramref name="whole"/>.</summary>
    public void Stamp(Stamp stamp, Rect shares, in Placement whole, Colour tint)
    {
        shares = shares.Within(stamp.Kept);
        if (!shares.IsEmpty)
            Patch(stamp, shares.Corner, shares.Corner + shares.Size, whole, shares.Corner, shares.Corner + shares.Size, tint);
    }

    /// <summary>An upright box with hard edges, so that two side by side leave no seam.</summary>
    public void Block(Rect area, Colour top, Colour bottom)
    {
        area = Rect.Around(area.Centre, Vector2.Max(area.Size, Vector2.One));
        batch.Quad(atlas.Sheet,
            Plain(new(area.X, area.Y), top), Plain(new(area.Right, area.Y), top),
            Plain(new(area.Right, area.Bottom), bottom), Plain(new(area.X, area.Bottom), bottom));
    }

    public void RoundBox(in Placement box, float radius, Colour tint)
    {
        var size = box.Size;
        radius = Math.Min(Math.Max(radius, 1), Math.Min(size.X, size.Y) / 2);
        if (radius is > 3 and <= LargestStampedRadius)
            StampedBox(box, radius, tint);
        else
            TracedBox(box, radius, tint);
    }

    public void Ring(Vector2 centre, float inner, float outer, Colour tint, float fromDegrees, float sweepDegrees)
    {
        if (sweepDegrees < 0)
            (fromDegrees, sweepDegrees) = (fromDegrees + sweepDegrees, -sweepDegrees);
        sweepDegrees = Math.Min(sweepDegrees, 360);

        var steps = StepsFor(outer, sweepDegrees);
        var first = Placement.Direction(fromDegrees);
        var from = first;
        for (var step = 1; step <= steps; step++)
        {
            var to = Placement.Direction(fromDegrees + sweepDegrees * step / steps);
            Band(centre, from, centre, to, inner, outer, tint);
            from = to;
        }

        if (sweepDegrees < 360)
        {
            SoftEnd(first, new(-first.Y, first.X));
            SoftEnd(from, new(from.Y, -from.X));
        }

        void SoftEnd(Vector2 spoke, Vector2 away) => Fringe(centre + spoke * inner, away, centre + spoke * outer, away, tint);
    }

    /// <summary>Cuts the disc into quarters and stretches its middle lines between them.</summary>
    void StampedBox(in Placement box, float radius, Colour tint)
    {
        var span = 2 * radius / DiscShare;
        var stamp = atlas.StampOf(disc, new(span));
        var scale = new Vector2(span) / box.Size;
        var corner = new Vector2(radius) / box.Size;
        var (first, last) = (stamp.Kept.Corner, stamp.Kept.Corner + stamp.Kept.Size);
        var middle = new Vector2(0.5f);
        ReadOnlySpan<Vector2> sources = [first, middle, middle, last];
        ReadOnlySpan<Vector2> cuts =
            [corner + (first - middle) * scale, corner, Vector2.One - corner, Vector2.One - corner + (last - middle) * scale];

        // Along a side that is all curve, as in a pill or a disc, the three parts are one.
        var stride = (X: corner.X > 0.499f ? 3 : 1, Y: corner.Y > 0.499f ? 3 : 1);
        for (var y = 0; y < 3; y += stride.Y)
        {
            for (var x = 0; x < 3; x += stride.X)
            {
                var (right, bottom) = (x + stride.X, y + stride.Y);
                Patch(stamp, new(sources[x].X, sources[y].Y), new(sources[right].X, sources[bottom].Y),
                    box, new(cuts[x].X, cuts[y].Y), new(cuts[right].X, cuts[bottom].Y), tint);
            }
        }
    }

    /// <summary>Sweeps a band round the four corners' centres and fills the rectangle between them.</summary>
    void TracedBox(in Placement box, float radius, Colour tint)
    {
        var inset = new Vector2(radius) / box.Size;
        ReadOnlySpan<Vector2> hubs =
            [box.At(new(1 - inset.X, inset.Y)), box.At(inset), box.At(new(inset.X, 1 - inset.Y)), box.At(Vector2.One - inset)];
        batch.Quad(atlas.Sheet, Plain(hubs[0], tint), Plain(hubs[1], tint), Plain(hubs[2], tint), Plain(hubs[3], tint));

        var (right, down) = (Vector2.Normalize(box.Across), Vector2.Normalize(box.Down));
        var steps = StepsFor(radius, 90);
        var (hub, from) = (hubs[3], right);
        for (var corner = 0; corner < 4; corner++)
        {
            for (var step = 0; step <= steps; step++)
            {
                var turn = Placement.Direction(90 * (corner + (float)step / steps));
                var to = right * turn.X + down * turn.Y;
                Band(hub, from, hubs[corner], to, 0, radius, tint);
                (hub, from) = (hubs[corner], to);
            }
        }
    }

    /// <summary>The part between two spokes that lies between two radii, with soft rims.</summary>
    void Band(Vector2 fromHub, Vector2 from, Vector2 toHub, Vector2 to, float inner, float outer, Colour tint)
    {
        var hollow = inner > 0;
        inner = hollow ? inner + 0.5f : 0;
        outer = Math.Max(outer - 0.5f, inner);
        var (a, b, c, d) = (fromHub + from * inner, fromHub + from * outer, toHub + to * outer, toHub + to * inner);
        batch.Quad(atlas.Sheet, Plain(a, tint), Plain(b, tint), Plain(c, tint), Plain(d, tint));
        Fringe(b, from, c, to, tint);
        if (hollow)
            Fringe(a, -from, d, -to, tint);
    }

    /// <summary>Fades an edge out over one pixel.</summary>
    void Fringe(Vector2 a, Vector2 awayFromA, Vector2 b, Vector2 awayFromB, Colour tint) =>
        batch.Quad(atlas.Sheet, Plain(a, tint), Plain(a + awayFromA, Colour.Clear), Plain(b + awayFromB, Colour.Clear), Plain(b, tint));

    void Patch(Stamp stamp, Vector2 firstSource, Vector2 lastSource, in Placement place, Vector2 first, Vector2 last, Colour tint)
    {
        var (from, to) = (stamp.SourceOf(firstSource), stamp.SourceOf(lastSource));
        batch.Quad(stamp.Texture,
            new(place.At(first), from, tint), new(place.At(new(last.X, first.Y)), new(to.X, from.Y), tint),
            new(place.At(last), to, tint), new(place.At(new(first.X, last.Y)), new(from.X, to.Y), tint));
    }

    /// <summary>Enough straight steps to stay within a sixth of a pixel of the arc.</summary>
    static int StepsFor(float radius, float degrees) => Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(radius) * degrees / 64), 1, 512);

    static Vertex Plain(Vector2 at, Colour tint) => new(at, Atlas.White, tint);
}
