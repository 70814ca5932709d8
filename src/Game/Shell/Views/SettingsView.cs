namespace Skyneck.Shell;

/// <summary>The settings panel, and the button that opens it.</summary>
static class SettingsView
{
    public static void Add(Scene scene)
    {
        var option = scene.Place(new Option());
        var panel = Panel("せってい",
            Toggle(nameof(option.OnClickS), "icons/sound-on", "おと", option.OnClickS, () => !option.SoundOff),
            Toggle(nameof(option.OnClickD), "icons/numbers", "ダメージの数字", option.OnClickD, () => !option.hyouzisinai_D),
            Toggle(nameof(option.OnClickB), "icons/vibration", "しんどう", option.OnClickB, () => !option.hyouzisinai_B));
        var shown = scene.Place(new TrueFalse2 { obj = panel });
        scene.Add(panel.ClosedBy(nameof(shown.ObjFalse), shown.ObjFalse));
        scene.Add(IconButton(nameof(Option), "icons/menu", shown.ObjTrue).RightSide(Sizes.Edge).Top(HomeView.TotalsTop - 6));
    }
}
