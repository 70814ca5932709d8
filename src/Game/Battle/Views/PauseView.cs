namespace Skyneck.Battle;

/// <summary>The pause panel: the run so far, the options, and the way back or out.</summary>
static class PauseView
{
    const float SettingHeight = 112;
    const float SettingIcon = 48;
    const float GiveUpHeight = 72;
    const float QuestionIcon = 96;

    public static Panel Build(Scene scene, BattlePanels places, Panel giveUp)
    {
        var panel = new Panel("ポーズ");
        return panel.Showing(
            UnsavedMark.Build(scene).CentredX(),
            places.PauseTop,
            places.DamageShares,
            DamageOff(panel.Add(new Option())),
            Back(panel),
            GiveUp(giveUp, scene.One<CarrotCount>()));
    }

    /// <summary>Asks once more before the run is thrown away, and says again what that costs.</summary>
    public static Panel GiveUpQuestion(Scene scene)
    {
        var carrots = scene.One<CarrotCount>();
        var panel = new Panel("あきらめる？").AtDepth(Depths.Dialog);
        return panel.Showing(
            Row(Forfeit(carrots, QuestionIcon), Text(() => Cost(carrots)).Flush()).CentredX(),
            Row(
                Button("KeepPlaying", "やめる", panel.SwitchOff, Tone.Quiet, "icons/close").On(Hotkey.Escape).Growing(),
                Button("DestroyMove", "あきらめる", () => scene.One<SceneMove>().DestroyMove(), Tone.Red, "icons/white-flag").Growing()));
    }

    /// <summary>It throws the run away, so it is small, and well clear of the way back.</summary>
    static Widget GiveUp(Panel question, CarrotCount carrots) => Row(
            Button(nameof(GiveUp), question.SwitchOn, Tone.Quiet, Row(Sizes.TightGap, Picture("icons/white-flag", 44), Text("あきらめる", Sizes.SmallText)))
                .Tall(GiveUpHeight),
            Forfeit(carrots, SettingIcon),
            Caption(() => Cost(carrots), Sizes.TinyText).Flush())
        .CentredX().Change(row => row.Margin = new(0, Sizes.Gap * 2, 0, 0));

    /// <summary>
    /// What giving up costs now. Leaving pays nothing, but a lost panel has paid what there was when it opened,
    /// so after a revive only what came since is lost.
    /// </summary>
    static string Cost(CarrotCount carrots) => (carrots.Paid, carrots.score - carrots.Paid) switch
    {
        (0, _) => "あつめたニンジンは\nもらえないよ",
        (var kept, 0) => $"ニンジン{kept}本は\nもう もらったよ",
        (var kept, var lost) => $"{kept}本は もう もらったよ\nあとの{lost}本は もらえないよ",
    };

    /// <summary>A carrot, crossed out if giving up loses any.</summary>
    static Widget Forfeit(CarrotCount carrots, float size) => Pile(
        Picture(CarrotArt, size),
        Picture(() => carrots.Paid > 0 && carrots.score == carrots.Paid ? "icons/check" : "icons/close", size * 0.58f)
            .Shifted(size * 0.3f, size * 0.25f));

    static SlabButton Back(Panel panel) => Button(nameof(Back), "つづける", panel.SwitchOff, icon: "icons/play").On(Hotkey.Escape);

    /// <summary>The home screen's three settings, side by side.</summary>
    static Stack DamageOff(Option option) => Row(Sizes.TightGap, Setting.AllOf(option).Select(Toggle));

    static Widget Toggle(Setting setting) => Button(setting.Button, setting.Flip, Tone.Quiet, Column(0,
            Row(Sizes.TightGap, Picture(setting.Icon, SettingIcon), Switch(setting.IsOn)),
            Caption(setting.Words, Sizes.TinyText)))
        .Tall(SettingHeight).Growing();
}
