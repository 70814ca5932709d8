namespace Skyneck.Battle;

/// <summary>The pause panel: the run so far, the options, and the way back or out.</summary>
static class PauseView
{
    const float SettingHeight = 112;
    const float SettingIcon = 48;

    public static Panel Build(Scene scene, BattlePanels places)
    {
        var panel = new Panel("ポーズ");
        return panel.Showing(
            places.PauseTop,
            places.DamageShares,
            DamageOff(panel.Add(new Option())),
            Row(Button("DestroyMove", "あきらめる", scene.One<SceneMove>().DestroyMove, Tone.Quiet).Growing(2), Back(panel).Growing(3)),
            Caption("あきらめると、集めたニンジンはもらえないよ", Sizes.TinyText));
    }

    static SlabButton Back(Panel panel) => Button(nameof(Back), "つづける", panel.SwitchOff, icon: "icons/play").On(Hotkey.Escape);

    /// <summary>The home screen's three settings, side by side.</summary>
    static Stack DamageOff(Option option) => Row(Sizes.TightGap, Setting.AllOf(option).Select(Toggle));

    static Widget Toggle(Setting setting) => Button(setting.Button, setting.Flip, Tone.Quiet, Column(0,
            Row(Sizes.TightGap, Picture(setting.Icon, SettingIcon), Switch(setting.IsOn)),
            Caption(setting.Words, Sizes.TinyText)))
        .Tall(SettingHeight).Growing();
}
