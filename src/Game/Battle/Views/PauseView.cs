namespace Skyneck.Battle;

/// <summary>The pause panel: the run so far, the options, and the way back or out.</summary>
static class PauseView
{
    public static Panel Build(Scene scene, BattlePanels places)
    {
        var panel = new Panel("ポーズ");
        var option = panel.Add(new Option());
        return panel.Showing(
            places.PauseTop,
            places.DamageShares,
            Row(Sizes.TightGap,
                Setting(nameof(option.OnClickS), "icons/sound-on", "おと", option.OnClickS, () => !option.SoundOff),
                Setting(nameof(option.OnClickD), "icons/numbers", "数字", option.OnClickD, () => !option.hyouzisinai_D),
                Setting(nameof(option.OnClickB), "icons/vibration", "しんどう", option.OnClickB, () => !option.hyouzisinai_B)),
            Row(
                Button("DestroyMove", "あきらめる", scene.One<SceneMove>().DestroyMove, Tone.Quiet).Growing(2),
                Button("Back", "つづける", panel.SwitchOff, icon: "icons/play").On(Hotkey.Escape).Growing(3)),
            Caption("あきらめると、集めたニンジンはもらえないよ", Sizes.TinyText));
    }

    static Widget Setting(string name, string icon, string text, Action flip, Func<bool> isOn) =>
        Button(name, flip, Tone.Quiet, Column(2, Row(Sizes.TightGap, Picture(icon, 48), Switch(isOn)), Caption(text, Sizes.TinyText)))
            .Tall(112).Growing();
}
