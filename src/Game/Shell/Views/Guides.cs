/*
 * Builds the guide panels and ties them to the tutorial's state. Add puts three in the scene and
 * hands them to a new TutorialManager, while SecondSet only returns its panel, for the stage
 * select to add. All go through Guide, which makes the one button run the guide's own action and
 * then close the panel.
 */
namespace Skyneck.Shell;

/// <summary>The home screen's guides: a picture, a few lines and one button.</summary>
static class Guides
{
    /// <summary>
    /// The panels are built before the manager that holds them is placed, so their lambdas look it
    /// up only when tapped or read.
    /// </summary>
    public static void Add(Scene scene) => scene.Place(new TutorialManager
    {
        TutorialObj1 = scene.Add(Guide("ようこそ！", "home/guide-first", "Tutorial1_Clear", () => scene.One<TutorialManager>().Tutorial1_Clear(),
            Step("icons/sword", "まずは「たたかう」で\nニンジンを あつめよう"),
            Step("icons/upgrade", "「強化」で ウサギが つよくなる"),
            Step("icons/giraffe", "「キリン」に ニンジンを あげて\nそらまで のばそう！"))),
        TutorialObj2 = scene.Add(Guide("つよくなろう", "home/guide-grow", "Tutorial2_Clear", () => scene.One<TutorialManager>().Tutorial2_Clear(),
            Step(CarrotArt, "ニンジンで 6つのちからを強化。\nこうかは ずっと つづくよ"),
            Step("icons/giraffe", "合計レベルの上限は\nキリンが のびると あがるよ"))),
        TutorialObj3 = scene.Add(Guide("キリンのおうえん", "home/guide-reroll", "ObjFalse", null,
            Step("icons/reroll", () => $"レベルアップのカードを\nバトルごとに {scene.One<TutorialManager>().RerollsEarned}回 ひきなおせるよ"))),
    });

    public static Panel SecondSet() => Guide("うらステージ", "home/guide-night", "ObjFalse", null,
        Step("icons/skull", "もっと てごわい\nステージ11〜20が あらわれた！"),
        Step("icons/upgrade", $"すばやさ いがいは\nLv.{StatTable.UraCap}まで 強化できるよ"));

    static Panel Guide(string title, string art, string button, Action? done, params IEnumerable<Widget> steps)
    {
        var panel = new Panel(title).AtDepth(Depths.Dialog);
        // Adding delegates accepts null: with no action of its own, a guide's button just closes
        // the panel.
        var close = done + (Action)panel.Add(new TrueFalse()).ObjFalse;
        return panel.Showing([Picture(art, 592, 285), .. steps, Button(button, "わかった！", close, icon: "icons/check").On(Hotkey.Escape)]);
    }

    static Stack Step(string icon, string words) => Step(icon, () => words);

    static Stack Step(string icon, Func<string> words) => Illustrated(icon, 80, Text(words));
}
