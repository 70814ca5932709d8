/*
 * Builds the widgets that the climb shows besides its scenery, each from the saves, callbacks and
 * counters it is handed; nothing is stored here. Figures that change are passed on as functions,
 * while a stretch's gain and cost are fixed when its button is built. The tap buttons, the clear
 * card and the gift panel are built switched off, so they have to be switched on to be seen.
 */
namespace Skyneck.Shell.Climb;

/// <summary>The climb's totals, goals, buttons and gift panel.</summary>
static class ClimbView
{
    /// <summary>
    /// Also the width of the clear card, so that it takes up the same space as a tap button.
    /// </summary>
    const float TapButtonWidth = 600;
    const float TapButtonHeight = 140;
    /// <summary>
    /// The banner and the carrot notice are placed from this too, so a change moves them along with
    /// the buttons.
    /// </summary>
    const float Foot = 36;

    public static Widget Hud(SaveStore saves, Action leave, Label counter, CountManager goals, CountUp climb) => Column(Sizes.TightGap,
        Row(Sizes.TightGap,
            Counter(CarrotArt, () => Numbers.Plain(saves.Load(Keys.Carrot))),
            Counter(GoldArt, () => Numbers.Plain(saves.Load(Keys.GoldCarrot))),
            Spacer(),
            IconButton("FSceneMoveMain", "icons/home", leave).On(Hotkey.Escape)),
        counter,
        Card(Row(Level(saves), Goals(goals, climb).Growing(), GoalPicture(goals))).Padded(Sizes.Gap, Sizes.TightGap + Sizes.Outline))
        .Spaced(Sizes.Edge, 0).Top(Sizes.Gap);

    public static Widget TapButton(Stretch stretch, SaveStore saves, Action tap) => Button(stretch.Button, tap, Tone.Main,
        Row(Sizes.TightGap,
            Picture("icons/upgrade", 60),
            Headline($"+{stretch.Gain}", Sizes.TitleText).Tall(70).Growing(),
            Price(stretch.Cost, saves)))
        .Sized(TapButtonWidth, TapButtonHeight).Entering(Moves.PopIn).Off();

    public static Widget Complete() => Card(Tone.Gold, Row(
        Picture("icons/trophy", 84),
        Column(0, Headline("クリア おめでとう！"), Text("キリンは 星まで とどいたよ", Sizes.SmallText)))).Sized(TapButtonWidth, TapButtonHeight)
        .Named("BtnClear").Entering(Moves.PopIn).Off();

    /// <summary>Where the buttons stand, within reach of a thumb.</summary>
    public static Widget Footer(params IEnumerable<Widget> content) => Column(content).Bottom(Foot);

    /// <summary>Stands in the tap button's place while that is away.</summary>
    public static Widget LevelUpBanner(Feeding feeding) =>
        Card(Tone.Gold, Headline("レベルアップ！", Sizes.TitleText)).Sized(480, 116).Bottom(Foot + Sizes.Gap)
            .When(() => feeding.SinceCheer < CountUp.LevelUpSeconds);

    /// <summary>It keeps to the foot of the screen and dims nothing, since a milestone's picture may be showing.</summary>
    public static Widget GiftPanel(SaveStore saves)
    {
        // Made before its contents, because the button inside has to switch off the panel that
        // holds it.
        var panel = new Widget("GetPanel") { Blocks = true, Depth = Depths.Panel };
        return panel.Holding(Card(Tone.Card, Column(Sizes.TightGap,
            Row(Text(() => $"Lv.{saves.Load(Keys.GiraffeLevel)} のごほうび"),
                Picture(GoldArt, 84).Moving(Moves.Pulse),
                Headline($"+{Stretches.Gift}", Sizes.TitleText).Coloured(Palette.Gold)),
            Button("CloseGetPanel", "うけとる", panel.SwitchOff, Tone.Leaf, "icons/gift").On(Hotkey.Escape)))
            .Wide(Sizes.PanelWidth).Bottom(Sizes.Edge).Entering(Moves.PopIn)).Off();
    }

    /// <summary>
    /// Stands clear of the tap button: 36 + 140 + 36 puts it 212 from the bottom.
    /// </summary>
    public static Notice NoCarrots() =>
        Notice("ニンジンが たりないよ\nバトルで あつめよう", CarrotArt).Bottom(Foot + TapButtonHeight + Foot);

    public static Widget DeveloperButtons(CarrotUp carrots, StratHellp skip) => Column(Sizes.TightGap,
        Button("CarrotUp", carrots.OnTap, Tone.Violet, Headline($"+{CarrotUp.Amount}", Sizes.TinyText)).Tall(60),
        Button("StratHellp", skip.OnLoad, Tone.Violet, Headline("火星へ", Sizes.TinyText)).Tall(60)).Left(Sizes.Edge).Bottom(360);

    /// <summary>
    /// The same figure is laid in the row twice under opposite conditions, so one shows at a time:
    /// for a cost of 5 it is plain with 5 carrots and pink with 4.
    /// </summary>
    static Widget Price(int cost, SaveStore saves) => Pile(
        Wash(Palette.Track, Sizes.Corner),
        Row(0,
            Picture(CarrotArt, 56),
            Headline(Numbers.Plain(cost)).When(() => saves.Load(Keys.Carrot) >= cost),
            Headline(Numbers.Plain(cost)).Coloured(Palette.Pink).When(() => saves.Load(Keys.Carrot) < cost))).Sized(140, 76);

    static Widget Level(SaveStore saves) => Tile(Palette.Hide, 92, Column(-Sizes.TightGap,
        Text("Lv.", Sizes.TinyText),
        Headline(() => Numbers.Plain(saves.Load(Keys.GiraffeLevel)))));

    /// <summary>
    /// The bar counts taps from the last cleared goal to the next, and is full when there is no
    /// next one. The bottom row stays hidden until a goal has been cleared.
    /// </summary>
    static Widget Goals(CountManager goals, CountUp climb) => Column(2,
        Row(Sizes.TightGap, Caption("つぎは", Sizes.TinyText), Text(() => goals.NextText).Flush().Growing()),
        Bar(() => Way.ShareBetween(goals.Cleared, goals.Next, climb.Spot), Palette.Gold, 22),
        Row(Sizes.TightGap, Picture("icons/check", 26), Caption(() => goals.ClearText, Sizes.TinyText).Flush().Growing())
            .Named("ClearTextObj").When(() => goals.Cleared is not null));

    /// <summary>
    /// A next goal without a sight gets a star; with no goal left, a crown shows.
    /// </summary>
    static Widget GoalPicture(CountManager goals) =>
        Tile(Zones.Dusk, 92, Picture(() => goals.Next is { } next ? next.Sight?.Art ?? "climb/star" : "icons/crown", 80));
}
