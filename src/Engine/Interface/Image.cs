namespace Skyneck.Engine;

/// <summary>A picture on the interface, fitted into its area. An empty name shows nothing.</summary>
public sealed class Image(string art = "") : Widget
{
    public string Art
    {
        get => Source?.Invoke() ?? field;
        set => (field, Source) = (value, null);
    } = art;

    /// <summary>Where the picture's name comes from whenever it is read, if it is not set by hand.</summary>
    public Func<string>? Source { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Fills the area instead of keeping the picture's proportions.</summary>
    public bool Stretches { get; init; }

    /// <summary>Nine-slice: this much of the picture's rim keeps its size while the middle stretches.</summary>
    public float Rim { get; init; }

    /// <summary>The share that is shown, from the bottom up.</summary>
    public float Fill { get; set; } = 1;

    protected override void Paint(ICanvas canvas)
    {
        var pose = Pose;
        var shown = pose.Art ?? Art;
        if (shown.Length == 0)
            return;
        var area = Rect.Around(Inside.Centre, Stretches ? Inside.Size : canvas.Fit(shown, Inside.Size));
        if (Rim > 0)
            PaintSlices(canvas, shown);
        else if (Fill < 1)
            canvas.Piece(shown, new(0, 1 - Fill, 1, Fill), area.Inset(0, area.Height * (1 - Fill), 0, 0), Tint);
        else
            canvas.Picture(shown, area.Centre, area.Size * Scale, Tint, LocalAngle + pose.Angle, Mirrored, pose.Glow);
    }

    void PaintSlices(ICanvas canvas, string shown)
    {
        var natural = canvas.SizeOf(shown);
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            canvas.Piece(shown, Slice(new(0, 0, 1, 1), new Vector2(Rim) / natural, column, row), Slice(Inside, new(Rim), column, row), Tint);
        }
    }

    static Rect Slice(Rect whole, Vector2 rim, int column, int row)
    {
        ReadOnlySpan<float> xs = [whole.X, whole.X + rim.X, whole.Right - rim.X, whole.Right];
        ReadOnlySpan<float> ys = [whole.Y, whole.Y + rim.Y, whole.Bottom - rim.Y, whole.Bottom];
        return new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }
}
