namespace Skyneck.Desktop;

/// <summary>
/// How many pixels a drawing gets for the size it is shown at. Sizes come in steps and each serves a range,
/// so that a figure that bobs or pops in is not rasterised again every frame.
/// </summary>
static class StampSize
{
    const float StepsPerDoubling = 4;
    const float Smallest = 8;
    const float LongestSide = 4000;
    const float MostPixels = 3_000_000;

    /// <summary>Below this length a drawing gets spare pixels, which keep it crisp between the screen's own.</summary>
    const float Small = 200;

    public static Vector2 For(Vector2 shown)
    {
        var wanted = Wanted(shown);
        return new(NextStep(wanted.X), NextStep(wanted.Y));
    }

    /// <summary>Whether so many pixels are neither blurred nor ragged at this size.</summary>
    public static bool Serves(Vector2 pixels, Vector2 shown)
    {
        var wanted = Wanted(shown);
        var (fewest, most) = (wanted * 0.88f, wanted * 1.5f);
        return pixels.X >= fewest.X && pixels.Y >= fewest.Y && pixels.X <= most.X && pixels.Y <= most.Y;
    }

    static Vector2 Wanted(Vector2 shown)
    {
        var spare = Math.Clamp(1.5f * Small / Math.Max(shown.X, shown.Y), 1, 1.5f);
        var wanted = Vector2.Clamp(shown * spare, new(Smallest), new(LongestSide));
        var excess = wanted.X * wanted.Y / MostPixels;
        return excess > 1 ? wanted / MathF.Sqrt(excess) : wanted;
    }

    static float NextStep(float length) =>
        Math.Min(LongestSide, MathF.Ceiling(MathF.Pow(2, MathF.Ceiling(MathF.Log2(length) * StepsPerDoubling) / StepsPerDoubling)));
}
