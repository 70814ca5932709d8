namespace Skyneck.Battle;

/// <summary>How to play, shown over the first battle.</summary>
static class BattleTutorialView
{
    const float TipTile = 72;

    public static Panel Build()
    {
        var tutorial = new BattleTutorial();
        return Panel("あそびかた",
                Card(Column(Sizes.TightGap,
                    Row(40, Picture("icons/mouse", 110), Picture("friends/hero", 130).Moving(Moves.Hop), Picture("icons/keys", 130))
                        .Spaced(0, Sizes.TightGap),
                    Text("マウスでドラッグ、または\nWASD・矢印キーで動こう"))),
                Tip("skills/sword", "ぶきはじどうでこうげきするよ"),
                Tip("items/orb", "宝石を集めてレベルアップ"),
                Tip("friends/giraffe", "右下のボタンかスペースでキリン砲"),
                Tip("icons/shop", "左下の矢印の先にショップがあるよ"),
                Tip("icons/clock", "時間が0になるまで生きのころう！"),
                Button("BattleTutorial1_Clear", "わかった！", tutorial.BattleTutorial1_Clear).On(Hotkey.Escape))
            .AtDepth(Depths.Dialog)
            .With(tutorial);
    }

    static Widget Tip(string art, string words) => Illustrated(art, TipTile, Text(words, Sizes.SmallText + 2));
}
