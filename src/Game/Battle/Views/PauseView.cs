namespace Skyneck.Battle;

/// <summary>The pause panel: the run so far, the options, and the way back or out.</summary>
static class PauseView
{
    const float SettingHeight = 112;
    const float SettingIcon = 48;
    const float GiveUpHeight = 72;

    public static Panel Build(Scene scene, BattlePanels places)
    {
        var panel = new Panel("ポーズ");
        return panel.Showing(
            places.PauseTop,
            places.DamageShares,
            DamageOff(panel.Add(new Option())),
            Back(panel),
            GiveUp(scene.One<SceneMove>()));
    }

    /// <summary>It throws the run away, so it is small, and well clear of the way back.</summary>
    static Widget GiveUp(SceneMove move) => Row(
            Button("DestroyMove", move.DestroyMove, Tone.Quiet, Row(Sizes.TightGap, Picture("icons/white-flag", 44), Text("あきらめる", Sizes.SmallText)))
                .Tall(GiveUpHeight),
            Pile(Picture(CarrotArt, SettingIcon), Picture("icons/close", 28).Shifted(14, 12)),
            Caption("あつめたニンジンは\nもらえないよ", Sizes.TinyText).Flush())
        .CentredX().Change(row => row.Margin = new(0, Sizes.Gap * 2, 0, 0));

    static SlabButton Back(Panel panel) => Button(nameof(Back), "つづける", panel.SwitchOff, icon: "icons/play").On(Hotkey.Escape);

    /// <summary>The home screen's three settings, side by side.</summary>
    static Stack DamageOff(Option option) => Row(Sizes.TightGap, Setting.AllOf(option).Select(Toggle));

    static Widget Toggle(Setting setting) => Button(setting.Button, setting.Flip, Tone.Quiet, Column(0,
            Row(Sizes.TightGap, Picture(setting.Icon, SettingIcon), Switch(setting.IsOn)),
            Caption(setting.Words, Sizes.TinyText)))
        .Tall(SettingHeight).Growing();
}
