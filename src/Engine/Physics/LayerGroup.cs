namespace Skyneck.Engine;

/// <summary>
/// The live colliders of one layer, and their shapes for this step. On demand the shapes are sorted into
/// a grid of cells one ordinary member wide; the few that are larger come last, outside the grid.
/// The grid wraps around, so it needs no bounds: far-off shapes share cells, and fail the exact test.
/// </summary>
sealed class LayerGroup
{
    public const int Columns = 64;
    public const int Cells = Columns * Columns;
    const float OrdinaryLimit = 1.5f;

    readonly int[] starts = new int[Cells + 3];
    Shape[] shapes = [];
    Shape[] spare = [];
    int[] cellOf = [];
    int[] found = [];
    int count;
    float cellsPerUnit;
    bool isSorted;

    public LiveList<Collider> Colliders { get; } = new();

    public Span<Shape> Shapes => shapes.AsSpan(0, count);

    /// <summary>After sorting, cell c holds the shapes from Starts[c] up to Starts[c + 1]; the large ones start at Starts[Cells].</summary>
    public ReadOnlySpan<int> Starts => starts;

    public Collider ColliderOf(in Shape shape) => Colliders.Items[shape.Source];

    public void Gather()
    {
        var colliders = Colliders.Items;
        count = colliders.Length;
        if (shapes.Length < count)
            (shapes, spare, cellOf, found) = (new Shape[count * 2], new Shape[count * 2], new int[count * 2], new int[count * 2]);
        for (var i = 0; i < count; i++)
            shapes[i] = Shape.Of(colliders[i], i);
        isSorted = false;
    }

    /// <summary>Moves the objects to where their shapes were pushed.</summary>
    public void Settle()
    {
        foreach (ref var shape in Shapes)
            if (shape.Give > 0 && ColliderOf(shape) is var collider)
                collider.Position += shape.Centre - collider.Centre;
        isSorted = false;
    }

    public void Sort()
    {
        if (isSorted)
            return;
        isSorted = true;
        var ordinary = OrdinaryRadius();
        cellsPerUnit = 1 / (2 * ordinary);

        Array.Clear(starts);
        for (var i = 0; i < count; i++)
        {
            ref var shape = ref shapes[i];
            cellOf[i] = shape.Radius > ordinary ? Cells : Cell(Line(shape.Centre.X), Line(shape.Centre.Y));
            starts[cellOf[i] + 2]++;
        }
        for (var cell = 2; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];
        for (var i = 0; i < count; i++)
            spare[starts[cellOf[i] + 1]++] = shapes[i];
        (shapes, spare) = (spare, shapes);
    }

    /// <summary>The places of all shapes that may be within <paramref name="gap"/> of the probe. Valid until the next call.</summary>
    public ReadOnlySpan<int> Near(in Shape probe, float gap)
    {
        var length = 0;
        var firstLoose = 0;
        if (isSorted)
        {
            var reach = probe.Reach + new Vector2(gap + 0.5f / cellsPerUnit);
            int left = Line(probe.Centre.X - reach.X), right = Line(probe.Centre.X + reach.X);
            int bottom = Line(probe.Centre.Y - reach.Y), top = Line(probe.Centre.Y + reach.Y);
            if (right - left < Columns && top - bottom < Columns - 1)
            {
                firstLoose = starts[Cells];
                for (var y = bottom; y <= top; y++)
                {
                    var (first, last) = (Cell(left, y), Cell(right, y));
                    if (last < first)
                    {
                        Collect(starts[first], starts[Cells], ref length);
                        first = 0;
                    }
                    Collect(starts[first], starts[last + 1], ref length);
                }
            }
        }
        Collect(firstLoose, count, ref length);
        return found.AsSpan(0, length);
    }

    static int Cell(int column, int row) => (column + row * Columns) & (Cells - 1);

    int Line(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);

    void Collect(int from, int to, ref int length)
    {
        for (var i = from; i < to; i++)
            found[length++] = i;
    }

    float OrdinaryRadius()
    {
        var total = 0f;
        foreach (ref var shape in Shapes)
            total += shape.Radius;
        var (limit, largest) = (total / count * OrdinaryLimit, 0.05f);
        foreach (ref var shape in Shapes)
            if (shape.Radius <= limit && shape.Radius > largest)
                largest = shape.Radius;
        return largest;
    }
}
