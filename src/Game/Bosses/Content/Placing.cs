namespace Skyneck.Bosses;

/// <summary>Zones and where they go: the shorthand that scripts and grids are written in.</summary>
sealed record Placing(IReadOnlyList<(ZoneKind Kind, Vector2 At)> Zones)
{
    /// <summary>On the level line through the centre.</summary>
    public static Placing X(ZoneKind kind, params float[] xs) => new([.. xs.Select(x => (kind, new Vector2(x, 0)))]);

    /// <summary>On the upright line through the centre.</summary>
    public static Placing Y(ZoneKind kind, params float[] ys) => new([.. ys.Select(y => (kind, new Vector2(0, y)))]);

    public static Placing At(ZoneKind kind, params (float X, float Y)[] spots) =>
        new([.. spots.Select(spot => (kind, new Vector2(spot.X, spot.Y)))]);

    /// <summary>A volley for each step, <paramref name="gap"/> seconds apart.</summary>
    public static IEnumerable<Volley> InTurn(IReadOnlyList<Placing> steps, float gap, float last) =>
        steps.Select((step, index) => new Volley(index < steps.Count - 1 ? gap : last, step.Zones));

    public static Placing operator +(Placing first, Placing second) => new([.. first.Zones, .. second.Zones]);
}
