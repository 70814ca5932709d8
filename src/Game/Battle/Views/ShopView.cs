/*
 * Lays out the shop panel and the rows its wares are shown in. Build joins the carrot counter, the
 * offers from BattlePanels, the heal and the way back to the battle. Offer and Sold both go
 * through Ware, so a ware looks the same before and after it is bought, but for its right end.
 */
namespace Skyneck.Battle;

/// <summary>The shop on the battlefield: evolutions and a heal, for the run's carrots.</summary>
static class ShopView
{
    const float StallSize = 110;
    /// <summary>
    /// Shared by Offer and Sold; if the two differed, buying a ware would shift the rows below it.
    /// </summary>
    const float OfferHeight = 120;
    const float TileSize = 84;
    const float WareSize = 68;
    const float PriceIcon = 48;
    /// <summary>
    /// The price and the check mark that replaces it get the same box, so the words beside them
    /// keep their width.
    /// </summary>
    const float PriceWidth = 100, PriceHeight = 76;

    /// <summary>
    /// Climbs 70 over 0.9 seconds, stays opaque until t = 0.7, then fades out by t = 1.
    /// </summary>
    static readonly Move Rise = new(0.9f, t => Pose.Rest with { Offset = new(0, -70 * Ease.Out(t)), Opacity = 1 - Ease.Span(t, 0.7f, 1) });

    public static Panel Build(Scene scene, BattlePanels places)
    {
        var (player, carrots) = (scene.One<Player>(), scene.One<CarrotCount>());
        // HealButton1 works these three texts, but they hang in different places: the two notices
        // on the panel, healText on the heal's own row, from which it rises.
        var heal = new HealButton1
        {
            CarrotText = Notice("ニンジンが たりないよ", CarrotArt),
            HPText = Notice("たいりょくは まんたんだよ", "icons/heart"),
            healText = Headline(() => Numbers.Whole(player.MyHeal), Sizes.TitleText).Coloured(Palette.Grass).Entering(Rise).Off(),
        };
        // The amount is read through a function, so the words follow a change of MyHeal.
        var healWords = Column(Sizes.Outline, Text(() => $"たいりょくを{Numbers.Whole(player.MyHeal)}かいふく").Flush(), ShopHP(player));

        return Panel("ショップ",
                Row(Picture("items/shop", StallSize), Caption("Lv.4のぶきは、ニンジンで\nスーパーに進化できるよ").Flush()),
                Counter(CarrotArt, () => Numbers.Plain(carrots.score)),
                places.ShopOffers,
                Offer(nameof(HealButton1), heal.OnClick, Palette.PaleGrass, "items/meat", healWords, HealButton1.Price)
                    .Sounding(null).Holding(heal.healText),
                Button(nameof(ShopSpawner), "たたかいにもどる", () => scene.One<ShopSpawner>().OnClick(), icon: "icons/play").On(Hotkey.Escape),
                Caption("ショップは 出るたびに べつの場所へ ひっこすよ", Sizes.TinyText))
            .With(heal)
            .Holding(heal.CarrotText, heal.HPText);
    }

    /// <summary>One of the wares: its picture, its words, and its price in carrots.</summary>
    public static SlabButton Offer(string name, Action buy, Colour tile, string art, Widget words, int price) =>
        Button(name, buy, Tone.Quiet, Ware(tile, art, words,
                Card(Tone.Leaf, Row(0, Picture(CarrotArt, PriceIcon), Headline($"{price}", Sizes.BodyText)))))
            .Tall(OfferHeight);

    /// <summary>A ware just bought. It keeps its place until the shop closes, so that the rows under it stay under the pointer.</summary>
    public static Widget Sold(Colour tile, string art, Widget words) =>
        new Slab(Tone.Card) { Padding = new(Sizes.Gap, Sizes.Outline, Sizes.Gap, Sizes.Outline + Sizes.Lip) }
            .Holding(Ware(tile, art, words, Card(Tone.Card, Picture("icons/check", PriceIcon).CentredX())))
            .Tall(OfferHeight);

    /// <summary>
    /// The tile and the end have fixed sizes, and the words take the width that is left.
    /// </summary>
    static Stack Ware(Colour tile, string art, Widget words, Slab end) => Row(
        Tile(tile, TileSize, Picture(art, WareSize)),
        words.Growing(),
        end.Padded(Sizes.TightGap, 0).Sized(PriceWidth, PriceHeight));

    static Slider ShopHP(Player player) => Bar(() => player.HealthShare, Palette.Red)
        .Holding(Headline(() => $"{Numbers.Whole(player.currentHp)} / {Numbers.Whole(player.MaxHp)}", Sizes.TinyText));
}
