/*
 * Works on the shapes a LayerGroup has gathered, and only at the end lets Settle carry the result
 * over to the objects. Crowd parts the members of one layer from each other, using the sorted grid
 * to skip distant pairs; Push tries every pusher against every pushed shape without the grid. Both
 * leave the test and the movement of a single pair to Part.
 */
using System.Runtime.CompilerServices;

namespace Skyneck.Engine;

/// <summary>Moves solid circles out of each other.</summary>
static class Parting
{
    /// <summary>
    /// Each pass halves the overlap of a lone pair, so two passes leave a quarter: 0.4 becomes 0.2,
    /// then 0.1.
    /// </summary>
    const int CrowdPasses = 2;

    /// <summary>Removing all of an overlap at once makes a dense crowd boil.</summary>
    const float CrowdShare = 0.5f;

    public static void Crowd(LayerGroup crowd)
    {
        if (crowd.Shapes.Length < 2)
            return;
        // Sorting swaps the group's arrays, so Shapes must be read after it. The cells are not
        // renewed between passes, though the shapes move.
        crowd.Sort();
        for (var pass = 0; pass < CrowdPasses; pass++)
        {
            PartOrdinary(crowd.Shapes, crowd.Starts);
            PartLarge(crowd);
        }
        crowd.Settle();
    }

    public static void Push(LayerGroup pushers, LayerGroup pushed)
    {
        foreach (var pusher in pushers.Shapes)
        {
            // With no give, the pusher stays put and the other shape takes the whole shove.
            var immovable = pusher with { Give = 0 };
            foreach (ref var shape in pushed.Shapes)
                Part(ref immovable, ref shape, 1);
        }
        pushed.Settle();
    }

    /// <summary>Each shape meets the rest of its cell, the cell to its right and the three above, so every pair comes up once.</summary>
    static void PartOrdinary(Span<Shape> shapes, ReadOnlySpan<int> starts)
    {
        const int Columns = LayerGroup.Columns, Cells = LayerGroup.Cells;
        ReadOnlySpan<int> neighbours = [1, Columns - 1, Columns, Columns + 1];
        for (var cell = 0; cell < Cells; cell++)
            for (var i = starts[cell]; i < starts[cell + 1]; i++)
            {
                ref var shape = ref shapes[i];
                if (cell + Columns + 1 < Cells)
                {
                    PartFrom(ref shape, shapes[(i + 1)..starts[cell + 2]]);
                    PartFrom(ref shape, shapes[starts[cell + Columns - 1]..starts[cell + Columns + 2]]);
                    continue;
                }
                PartFrom(ref shape, shapes[(i + 1)..starts[cell + 1]]);
                foreach (var step in neighbours)
                {
                    // The last cells wrap round to the start: from 4095 the four steps lead to 0,
                    // 62, 63 and 64.
                    var wrapped = (cell + step) % Cells;
                    PartFrom(ref shape, shapes[starts[wrapped]..starts[wrapped + 1]]);
                }
            }
    }

    static void PartLarge(LayerGroup crowd)
    {
        var shapes = crowd.Shapes;
        for (var i = crowd.Starts[LayerGroup.Cells]; i < shapes.Length; i++)
            foreach (var other in crowd.Near(shapes[i], 0))
                if (other < i)
                    Part(ref shapes[i], ref shapes[other], CrowdShare);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void PartFrom(ref Shape shape, Span<Shape> others)
    {
        foreach (ref var other in others)
            Part(ref shape, ref other, CrowdShare);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Part(ref Shape a, ref Shape b, float share)
    {
        float x = b.Centre.X - a.Centre.X, y = b.Centre.Y - a.Centre.Y;
        float squared = x * x + y * y, reach = a.Radius + b.Radius;
        if (squared >= reach * reach || !a.IsSolidDisc || !b.IsSolidDisc || a.Give + b.Give == 0)
            return;

        var distance = MathF.Sqrt(squared);
        // Centres that almost coincide give no usable direction, so one is drawn from the two
        // sources instead of dividing by nearly zero.
        var direction = distance > 1e-5f ? new Vector2(x, y) / distance : Geometry.Heading(360 * Geometry.Scatter(a.Source, b.Source, 1));
        // The shove is split in proportion to give. Two circles of radius 1 with equal give, 1.5
        // apart, overlap by 0.5; at a share of 0.5 each moves 0.125.
        var shove = direction * ((reach - distance) * share / (a.Give + b.Give));
        a.Centre -= shove * a.Give;
        b.Centre += shove * b.Give;
    }
}
