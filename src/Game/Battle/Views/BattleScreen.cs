namespace Skyneck.Battle;

/// <summary>Puts the battle's own views on the screen. Every panel holds the game paused while it is open.</summary>
static class BattleScreen
{
    public static void Add(Scene scene, StageChoice stage)
    {
        var places = scene.Place(new BattlePanels());
        var pause = Pausing(PauseView.Build(scene, places, Pausing(PauseView.GiveUpQuestion(scene))));
        scene.Place(new ShopSpawner { ShopPanel = Pausing(ShopView.Build(scene, places)) });
        scene.Add(HudView.Build(scene, stage, pause));
        Pausing(BattleTutorialView.Build());

        var results = new ResultView(scene, stage);
        scene.Place(new Results
        {
            LostResult = Pausing(results.Lost()),
            ClearResult = Pausing(stage.IsBoss ? results.BossClear() : results.Clear()),
            TimeUpPanel = Pausing(results.TimeUp()),
        });

        Panel Pausing(Panel panel) => scene.Add(panel.With(new StopTime()));
    }
}
