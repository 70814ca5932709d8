namespace Skyneck.Director;

/// <summary>The stage being played: its map, and what a clear of it unlocks.</summary>
public sealed class Stage : Component
{
    public required StageChoice Choice { get; init; }

    protected override void OnFirstFrame() => LoadStage();

    public void LoadStage()
    {
        var map = MapTable.Of(Choice);
        Scene.Place(new MapView(map, night: StageList.IsUra(Choice), layout: Choice.Number) { Depth = Planes.Ground });
        if (map.Burns)
            Scene.Place(new FlameField { Around = Scene.One<Player>().Self, Flame = MapProps.Flame, Shops = Scene.One<ShopSpawner>() });
    }

    public void ClearStage() => Saves.Save(Keys.Cleared(Choice), true);
}
