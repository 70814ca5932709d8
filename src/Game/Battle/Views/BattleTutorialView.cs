/*
 * Builds the how-to-play panel: a card on moving, five illustrated tips and one button, which
 * Escape also triggers. BattleScreen adds it to the scene with a StopTime, so the battle is held
 * while it is open.
 */
namespace Skyneck.Battle;

/// <summary>How to play, shown over the first battle.</summary>
static class BattleTutorialView
{
    const float TipTile = 72;

    public static Panel Build()
    {
        // One instance is both the button's handler and the panel's component, so a click acts
        // from this very panel.
        var tutorial = new BattleTutorial();
        return Panel("あそびかた",
                Card(Column(Sizes.TightGap,
                    Row(40, Picture("icons/mouse", 110), Picture("friends/hero", 130).Moving(Moves.Hop), Picture("icons/keys", 130))
                        .Spaced(0, Sizes.TightGap),
                    Text("マウスでドラッグ、または\nWASD・矢印キーで うごこう"))),
                Tip("skills/sword", "ぶきは じどうで こうげきするよ"),
                Tip("items/orb", "経験値の宝石で レベルアップ"),
                Tip("icons/giraffe", "右下のボタンか Spaceで キリン砲"),
                Tip("icons/shop", "左下の矢印の先に ショップがあるよ"),
                Tip("icons/clock", "時間が0になるまで 生きのころう！"),
                Button("BattleTutorial1_Clear", "わかった！", tutorial.BattleTutorial1_Clear, icon: "icons/check").On(Hotkey.Escape))
            .AtDepth(Depths.Dialog)
            .With(tutorial);
    }

    static Widget Tip(string art, string words) => Illustrated(art, TipTile, Text(words, Sizes.SmallText + 2));
}
