namespace Skyneck.Director;

/// <summary>Flames without end: a few objects that move, out of sight, to the spots around the player.</summary>
public sealed class FlameField : Component
{
    /// <summary>Cells each way from the player's: past the widest view.</summary>
    const int Reach = 3;
    const int Side = 2 * Reach + 1;

    readonly Node[,] flames = new Node[Side, Side];
    (int X, int Y)? laidAround;

    /// <summary>Everywhere the shop has stood: it moves on while the player is at its door, and no flame may spring up there.</summary>
    readonly HashSet<Vector2> clearings = [];

    public required Node Around { get; init; }

    public required Template Flame { get; init; }

    public required ShopSpawner Shops { get; init; }

    protected override void OnFrame()
    {
        var middle = MapTable.Flames.CellAt(Around.Position);
        var shopMoved = Shops.Shop is { } shop && clearings.Add(shop.Position);
        if (middle == laidAround && !shopMoved)
            return;
        laidAround = middle;
        for (var y = middle.Y - Reach; y <= middle.Y + Reach; y++)
            for (var x = middle.X - Reach; x <= middle.X + Reach; x++)
                Lay((x, y));
    }

    /// <summary>A cell keeps its object for as long as it is in reach, so a flame that is being touched is never disturbed.</summary>
    void Lay((int X, int Y) cell)
    {
        var spot = MapTable.Flames.Spot(cell, new(MapTable.FlameSpacing));
        var flame = flames[Wrap(cell.X), Wrap(cell.Y)] ??= Scene.Spawn(Flame, spot);
        flame.Position = spot;
        if (MapTable.Flames.Holds(cell) && !IsKeptClear(spot))
            flame.SwitchOn();
        else
            flame.SwitchOff();
    }

    bool IsKeptClear(Vector2 spot) =>
        spot.Length() <= MapTable.SafeStart || clearings.Any(clearing => Vector2.Distance(clearing, spot) < MapTable.ShopClearing);

    static int Wrap(int index) => (index % Side + Side) % Side;
}
