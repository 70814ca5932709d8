/*
 * Builds the stat shop on top of a LevelManager that it places itself. Build adds the notice for a
 * full total, the reset dialog and one Offer row for each stat. Rows and dialog hold no levels of
 * their own: they read the manager through functions, so a purchase or a reset shows in both at
 * once. Purchases go through LevelUpStat, and a reset goes through AgainLevel.
 */
namespace Skyneck.Shell;

/// <summary>The stat shop's panel, and the dialog of its reset.</summary>
static class StatShopView
{
    const float BuyWidth = 126;
    const float FooterHeight = 72;

    /// <summary>
    /// The picture swells by up to 40% and its glow fades from 1 to 0. The stats share this
    /// dictionary, but each has its own Motion, so one row can move alone.
    /// </summary>
    static readonly Dictionary<string, Move> RowMoves = new()
    {
        ["StatusLevelUp"] = new(0.3f, t => Pose.Rest with { Scale = new(1 + 0.4f * Ease.Arch(t)), Glow = 1 - t }),
    };

    public static Panel Build(Scene scene)
    {
        // Placed before the rows are built, because Offer fetches each stat's Motion from LevelUp
        // and attaches it to the picture.
        var levels = scene.Place(new LevelManager
        {
            NoTextMax = scene.Add(Notice("合計レベルが 上限だよ\nキリンを のばすと あがるよ", "icons/giraffe")),
            LevelUp = StatTable.Stats.ToDictionary(stat => stat, _ => new Motion { Moves = RowMoves }),
        });
        // The dialog has to exist before the button whose action switches it on. ShowUsedCarrot
        // runs ahead of that switch.
        var dialog = scene.Add(ResetDialog(levels));
        var reset = Button("Btn", levels.ShowUsedCarrot + (Action)dialog.SwitchOn, Tone.Sky,
            Row(Picture("icons/reroll", 40), Headline("ふりなおす", Sizes.BodyText)));
        var locked = Row(Picture("icons/lock", 40), Caption($"キリンLv.{StatTable.ResetGiraffeLevel}で ふりなおせる"));
        // The reset button and the locked hint share one place, and OffersReset decides which of
        // them is seen.
        return Panel("強化",
                Total(levels),
                Column(Sizes.TightGap, StatTable.Stats.Select(stat => Offer(levels, stat).Growing())).Growing(),
                Pile(reset.When(() => levels.OffersReset), locked.When(() => !levels.OffersReset)).Tall(FooterHeight))
            .UnderTotals().ClosedBy("HydeLevelUp", scene.One<ShowPanel>().HydeLevelUp);
    }

    /// <summary>
    /// The cast keeps the division from dropping its fraction: 30 levels of 40 fill 0.75 of the
    /// bar, where whole numbers would give 0.
    /// </summary>
    static Stack Total(LevelManager levels) => Row(
        Text("合計レベル", Sizes.SmallText),
        Pile(
            Bar(() => levels.AllLevel / (float)levels.MaxLevel, Palette.Gold, 44),
            Row(6,
                Headline(() => Numbers.Plain(levels.AllLevel), Sizes.SmallText),
                Headline("/", Sizes.SmallText),
                Headline(() => Numbers.Plain(levels.MaxLevel), Sizes.SmallText))).Growing(),
        Picture("icons/giraffe", 52));

    static Slab Offer(LevelManager levels, Stat stat)
    {
        var name = Row(6, Text(stat.Name), Caption(() => Level(levels, stat), Sizes.TinyText), Spacer(), Text(() => Value(levels, stat)));
        // Shows what the next level adds, worked out from the present one. At the cap there is no
        // next level, so it hides, and MAX takes the button's place.
        var step = Text(() => $"+{stat.StepAt(levels.LevelOf(stat))}", Sizes.TinyText).Coloured(Tone.Leaf.Lip)
            .When(() => !levels.IsCapped(stat));
        // The price does not depend on the stat: each row shows the same UseCarrot.
        var price = PriceTag(CarrotArt, () => levels.UseCarrot);
        var buy = Button($"Btn{stat.Letter}", () => levels.LevelUpStat(stat), Tone.Leaf, price).Refused(() => levels.Refuses);
        // Without side padding the price has the button's whole width of 126 to itself.
        buy.Padding = buy.Padding with { Left = 0, Right = 0 };
        return new Slab(Tone.Quiet) { Padding = new(12, 12, 12, 8 + Sizes.Lip) }.Holding(Row(
            10,
            Tile(Palette.PaleSky, 76, Picture(stat.Art, 58).With(levels.LevelUp[stat])),
            Column(2, name, Row(Caption(stat.Hint, Sizes.TinyText).Flush().Growing(), step)).Growing(),
            buy.Sounding(null).Wide(BuyWidth).When(() => !levels.IsCapped(stat)),
            Headline("MAX").Coloured(Palette.Gold).Wide(BuyWidth).When(() => levels.IsCapped(stat))));
    }

    static Panel ResetDialog(LevelManager levels)
    {
        var dialog = HomePieces.Dialog("ふりなおし");
        return dialog.Showing(
            Text("ぜんぶ Lv.1に もどして、つかった\nニンジンを すべて かえすよ"),
            new Grid(3, 84) { Gap = Sizes.TightGap }.Holding(StatTable.Stats.Select(stat => Row(
                Sizes.TightGap,
                Picture(stat.Art, 56),
                Column(0, Caption(() => Level(levels, stat), Sizes.TinyText).Flush(), Text(() => Value(levels, stat)).Flush()).Wide(100)))),
            Card(Row(Caption("もどってくる"), Picture(CarrotArt, 56), Text(() => $"{levels.TotalUsedCarrot}本", Sizes.LargeText))),
            Button(nameof(levels.AgainLevel), Reset, Tone.Main,
                    Row(Headline("ふりなおす"), PriceTag(GoldArt, StatTable.ResetPrice)))
                .Sounding(null).Tall(Sizes.ButtonHeight));

        // AgainLevel's outcome is judged by the total. If it falls, say from 30 to 6, the dialog
        // closes; if it stays the same, the reset did not take effect and the dialog stays open.
        void Reset()
        {
            var before = levels.AllLevel;
            levels.AgainLevel();
            if (levels.AllLevel < before)
                dialog.SwitchOff();
        }
    }

    static string Level(LevelManager levels, Stat stat) => $"Lv.{levels.LevelOf(stat)}";

    static string Value(LevelManager levels, Stat stat) => $"{levels.ValueOf(stat)}{stat.Unit}";
}
