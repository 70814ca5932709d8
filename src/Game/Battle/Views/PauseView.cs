namespace Skyneck.Battle;

/// <summary>The pause panel: the run so far, the options, and the way back or out.</summary>
static class PauseView
{
    public static Panel Build(Scene scene, BattlePanels places)
    {
        var panel = new Panel("ポーズ");
        return panel.Showing(
            places.PauseTop,
            places.DamageShares,
            Row(
                Button("DestroyMove", "あきらめる", scene.One<SceneMove>().DestroyMove, Tone.Quiet).Growing(2),
                Button("Back", "つづける", panel.SwitchOff, icon: "icons/play").On(Hotkey.Escape).Growing(3)),
            Caption("あきらめると、集めたニンジンはもらえないよ", Sizes.TinyText));
    }
}
