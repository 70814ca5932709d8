namespace Skyneck.Battle;

/// <summary>Puts the battle's own views on the screen.</summary>
static class BattleScreen
{
    public static void Add(Scene scene, StageChoice stage)
    {
        var places = scene.Place(new BattlePanels());
        Panel Pausing(string title, params Widget[] rows) => scene.Add(Panel(title, rows).With(new StopTime()));
        Pausing("ポーズ", places.PauseTop, places.DamageShares);
        scene.Place(new ShopSpawner { ShopPanel = Pausing("ショップ", places.ShopOffers) });
        scene.Place(new Results { LostResult = Pausing("ざんねん"), ClearResult = Pausing("クリア"), TimeUpPanel = Pausing("タイムアップ") });
    }
}
