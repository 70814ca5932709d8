/*
 * Fills the two panels that LevelUpPanel opens: the offer of skill cards with its reroll, and the
 * rewards for when no card is left to draw. Cards and rewards share one button layout, made by
 * Choice. The widgets are built once, and their lambdas read the present offer, so a new draw
 * needs no rebuilding.
 */
namespace Skyneck.Skills;

/// <summary>The level-up panel with its cards, and the level-max panel with its three rewards.</summary>
static class LevelUpView
{
    const float CardHeight = 190;
    const float TileSize = 136;
    const float IconSize = 74;
    const float RerollWidth = 300;
    const float RerollCountWidth = 190;

    /// <summary>
    /// Indexed by place, so there must be at least as many keys as CardPool.OfferSize and as there
    /// are rewards.
    /// </summary>
    static readonly Hotkey[] CardKeys = [Hotkey.One, Hotkey.Two, Hotkey.Three];

    public static Panel Blank(string title) =>
        new Panel(title, onCard: false).With(new StopTime()).Change(panel => panel.Body.Gap = Sizes.Edge);

    public static void FillOffer(Panel panel, LevelUpPanel levelUp, StageChoice stage)
    {
        // A button is made for every place, even if a draw yields fewer cards; the places left
        // over stay hidden.
        var cards = Column(Sizes.Edge, Enumerable.Range(0, CardPool.OfferSize).Select(place => SkillCard(levelUp, place)));
        // Sits on the whole column, so a reroll makes the cards pop in together.
        var deal = cards.Add(new Motion());
        panel.Title.Reading(() => levelUp.first ? "ぶきをえらぼう！" : "レベルアップ！");
        panel.Showing(
            Icons(levelUp.Levels, stage),
            cards,
            Pile(Rerolls(levelUp, () => deal.Play(Moves.PopIn))).Tall(Sizes.ButtonHeight + Sizes.Edge));
    }

    /// <summary>
    /// Both reward components are given the panel they belong to, while the third reward calls the
    /// player directly.
    /// </summary>
    public static void FillLevelMax(Panel panel, Player player, LevelObjects levels, StageChoice stage)
    {
        var heal = panel.Add(new HealButton { levelMaxPanel = panel });
        var carrot = panel.Add(new GetCarrot { levelMaxPanel = panel });
        panel.Showing(
            Icons(levels, stage),
            Reward(0, nameof(HealButton), heal.OnClick, Picture("icons/heart", 100), "ひとやすみ",
                () => $"たいりょくを{Numbers.Whole(player.MyHeal)}かいふくする"),
            Reward(1, nameof(GetCarrot), carrot.OnClick, Picture(CarrotArt, 108), "ニンジン", () => "ニンジンを1本もらう"),
            Reward(2, nameof(Player.CarrotAuto), player.CarrotAuto,
                Pile(Picture(CarrotArt, 100).Shifted(4, 6), Picture("icons/reroll", 54).Shifted(-30, -30)),
                "ずっとニンジン", () => "次のレベルから、えらばずに\nニンジンを1本ずつもらう"));
    }

    /// <summary>A boss stage has the one slot of its weapon.</summary>
    static Stack Icons(LevelObjects levels, StageChoice stage) =>
        stage.IsBoss ? SkillIcons.Weapons(levels, 1, IconSize) : SkillIcons.Rows(levels, IconSize);

    static SlabButton SkillCard(LevelUpPanel levelUp, int place)
    {
        // Card indexes usedSkills and is valid only while HasCard holds. With two cards on offer,
        // place 2 has none, so the whole button is hidden. Closing the panel empties the list and
        // so hides them all.
        var button = new LevelUpButton { Panel = levelUp, Place = place };
        // Both tiles are in the pile and exactly one shows, since the skill in this place can
        // change from weapon to passive with the next draw.
        var picture = Pile(
            Tile(Palette.PaleSky, TileSize).When(() => SkillTable.IsWeapon(button.Card.skill)),
            Tile(Palette.PaleGrass, TileSize).When(() => !SkillTable.IsWeapon(button.Card.skill)),
            Picture(() => button.Card.image, 108),
            Headline("NEW", Sizes.SmallText).Coloured(Palette.Gold).Left(-10).Top(-14).When(() => button.Card.Level == 1));
        var heading = Row(Title(() => button.Card.name).Growing(), Pips(() => button.Card.Level, LevelObjects.LastLevel));
        return Choice(place, $"{nameof(LevelUpButton)}{place + 1}", button.OnClick, picture, heading, () => button.Card.detail)
            .With(button).When(() => button.HasCard);
    }

    /// <summary>
    /// The title is fixed, but is wrapped in a lambda because Title takes a function for the cards'
    /// sake.
    /// </summary>
    static SlabButton Reward(int place, string name, Action take, Widget picture, string title, Func<string> detail) =>
        Choice(place, name, take, Tile(Palette.Paper, TileSize, picture), Title(() => title), detail);

    static Label Title(Func<string> text) => Text(text, Sizes.LargeText).Flush();

    /// <summary>
    /// The place counts from 0 and sets both the hotkey and its hint, which keeps them in step:
    /// place 0 answers to Hotkey.One and shows 1.
    /// </summary>
    static SlabButton Choice(int place, string name, Action take, Widget picture, Widget heading, Func<string> detail) =>
        Button(name, take, Tone.Card,
            Row(Sizes.Edge + 4, picture.Sized(TileSize, TileSize),
                Column(0, heading, CardLine.Of(detail, Sizes.SmallText + 2)).Growing()).Spaced(Sizes.TightGap, 0),
            KeyHint(place + 1))
        .On(CardKeys[place]).Tall(CardHeight);

    /// <summary>The key that presses a card, on the corner of its picture.</summary>
    static Widget KeyHint(int key) => KeyCap(Numbers.Plain(key)).Left(TileSize - Sizes.Edge).Bottom(Sizes.TightGap + 2);

    /// <summary>
    /// The reroll button under the cards, and the count of rerolls left beside it. An empty space as wide as the count,
    /// on the other side, keeps the button centred. When no reroll can be had, the count takes the button's place.
    /// </summary>
    static Stack Rerolls(LevelUpPanel levelUp, Action deal)
    {
        // The combined action runs in order: OnClick draws the new cards first, then deal plays
        // their entrance.
        var button = Button("RerollBtn", levelUp.OnClick + deal, Tone.Sky,
                Row(Sizes.TightGap, Picture("icons/reroll", 48), Headline("ひきなおす", Sizes.BodyText + 4)))
            .Sized(RerollWidth, Sizes.ButtonHeight).When(() => levelUp.RerollCount > 0);
        // Makes a new label at each call, because the count is needed in two spots: beside the
        // button while rerolls remain, and in its place at 0, where RerollCt gives question marks.
        Label Count() => Headline(() => levelUp.RerollCt, Sizes.BodyText + 4);
        return Row(Sizes.TightGap,
            new Widget().Wide(RerollCountWidth),
            Pile(button, Count().When(() => levelUp.RerollCount == 0)).Sized(RerollWidth, Sizes.ButtonHeight),
            Count().Flush().Wide(RerollCountWidth).When(() => levelUp.RerollCount > 0)).Bottom();
    }
}
