namespace Skyneck.Director;

/// <summary>Flames without end: a few objects that move, out of sight, to the spots around the player.</summary>
public sealed class FlameField : Component
{
    /// <summary>Cells each way from the player's: past the widest view.</summary>
    const int Reach = 3;
    const int Side = 2 * Reach + 1;

    readonly Node[,] flames = new Node[Side, Side];
    (int X, int Y)? laidAround;

    public required Node Around { get; init; }

    public required Template Flame { get; init; }

    protected override void OnFrame()
    {
        var middle = MapTable.Flames.CellAt(Around.Position);
        if (middle == laidAround)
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
        if (MapTable.Flames.Holds(cell) && spot.Length() > MapTable.SafeStart)
            flame.SwitchOn();
        else
            flame.SwitchOff();
    }

    static int Wrap(int index) => (index % Side + Side) % Side;
}
