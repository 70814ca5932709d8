/*
 * Places an Option and shows its switches in a panel. One TrueFalse2 holds the panel, and both the
 * menu button and the cross act through it.
 */
namespace Skyneck.Shell;

/// <summary>The settings panel, and the button that opens it.</summary>
static class SettingsView
{
    public static void Add(Scene scene)
    {
        var option = scene.Place(new Option());
        // The order matters: TrueFalse2 needs the panel, and the panel's cross needs TrueFalse2.
        var panel = Panel("せってい", Setting.AllOf(option).Select(Toggle));
        var shown = scene.Place(new TrueFalse2 { obj = panel });
        scene.Add(panel.ClosedBy(nameof(shown.ObjFalse), shown.ObjFalse));
        scene.Add(IconButton(nameof(Option), "icons/menu", shown.ObjTrue).RightSide(Sizes.Edge).Top(HomeView.TotalsTop - 6));
    }

    static Widget Toggle(Setting setting) =>
        Button(setting.Button, setting.Flip, Tone.Quiet, Row(Picture(setting.Icon, 52), Text(setting.Words).Flush().Growing(), Switch(setting.IsOn)))
            .Tall(88);
}
