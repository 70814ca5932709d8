namespace Skyneck.Director;

/// <summary>Strews things over the endless ground, at most one to a square cell, and the same way on every visit.</summary>
/// <param name="Seed">Keeps one grid's pattern apart from another's.</param>
/// <param name="Spacing">The side of a cell, in units.</param>
/// <param name="Share">The share of cells that hold something.</param>
public readonly record struct ScatterGrid(int Seed, float Spacing, float Share)
{
    const int SeedsPerLayout = 100;
    const int Turns = 5;

    enum Trait { Presence, X, Y, Kind, Mirror, Phase, Count }

    /// <summary>The same grid with another pattern.</summary>
    public ScatterGrid Shuffled(int layout) => this with { Seed = Seed + layout * SeedsPerLayout };

    public (int X, int Y) CellAt(Vector2 point) => ((int)MathF.Floor(point.X / Spacing), (int)MathF.Floor(point.Y / Spacing));

    public bool Holds((int X, int Y) cell) => Roll(cell, Trait.Presence) < Share;

    /// <summary>Where a cell's thing stands, with a room of that size around it still inside the cell.</summary>
    public Vector2 Spot((int X, int Y) cell, Vector2 room = default)
    {
        var corner = new Vector2(cell.X, cell.Y) * Spacing + room / 2;
        return corner + (new Vector2(Spacing) - room) * new Vector2(Roll(cell, Trait.X), Roll(cell, Trait.Y));
    }

    public string Pick((int X, int Y) cell, string[] kinds) => kinds[(int)(Roll(cell, Trait.Kind) * kinds.Length)];

    /// <summary>Deals up to five kinds out in turn, so that no two cells that touch get the same. A turn with no kind gives nothing.</summary>
    public string? Deal((int X, int Y) cell, string[] kinds)
    {
        var turn = cell.X + 2 * cell.Y + (int)(Roll(default, Trait.Kind) * Turns);
        return kinds.ElementAtOrDefault((turn % Turns + Turns) % Turns);
    }

    public bool IsMirrored((int X, int Y) cell) => Roll(cell, Trait.Mirror) < 0.5f;

    /// <summary>A share from 0 to 1, so that neighbours do not move in step.</summary>
    public float Phase((int X, int Y) cell) => Roll(cell, Trait.Phase);

    float Roll((int X, int Y) cell, Trait trait) => Geometry.Scatter(cell.X, cell.Y, Seed * (int)Trait.Count + (int)trait);
}
