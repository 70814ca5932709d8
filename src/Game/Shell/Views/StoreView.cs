/*
 * Builds the store as one scrolling column of shelves. Build needs GoldCarrotManager and HomeSlots
 * in the scene already: the first carries out draws and exchanges, the second supplies the egg
 * previews and the shelf of daily pets. Packs are the exception, as they go through the host's
 * Purchases, which is given the store's Buyd. The helpers below only arrange widgets and pass the
 * actions on.
 */
namespace Skyneck.Shell;

/// <summary>The store's panel: eggs, the pets of the day, carrots and packs.</summary>
static class StoreView
{
    const float PriceHeight = 76;

    public static Panel Build(Scene scene)
    {
        var (store, slots) = (scene.One<GoldCarrotManager>(), scene.One<HomeSlots>());
        // The caption asks Sells each time it is shown or hidden, while a pack takes the value it
        // is built with.
        var purchases = scene.Host.Purchases;
        // Buttons are named after the methods they call, through nameof, so renaming a method
        // renames its button as well.
        var shelves = Column(
            Shelf("draws/egg", "ペットのたまご"),
            Row(Sizes.TightGap,
                Egg("draws/egg", "ふつうのたまご", slots.NormalPreview,
                    Draw(nameof(store.OpenN), 1, Goods.NormalDraw, store.OpenN, Tone.Sky),
                    Draw(nameof(store.Open10N), 10, Goods.NormalTenDraw, store.Open10N, Tone.Sky)),
                Egg("draws/gold-egg", "金のたまご", slots.GoldPreview,
                    Draw(nameof(store.OpenG), 1, Goods.GoldDraw, store.OpenG, Tone.Main),
                    Draw(nameof(store.Open10G), 10, Goods.GoldTenDraw, store.Open10G, Tone.Main))),
            Shelf("icons/paw", "きょうのペット"),
            slots.DailyShop,
            Shelf(CarrotArt, "ニンジンと こうかん"),
            Row(Sizes.TightGap, Goods.Exchanges.Select(exchange => Offer(exchange, store))),
            Shelf(GoldArt, "金ニンジンのパック"),
            Caption("このバージョンでは 売っていません").When(() => !purchases.Sells),
            new Grid(2, 270) { Gap = Sizes.TightGap }
                .Holding(Goods.Packs.Select(pack => Offer(pack, purchases.Sells, () => purchases.Buy(scene, pack, store.Buyd)))));
        shelves.Margin = new(0, 0, Sizes.Gap, 0);
        return Panel("ショップ", Scroll(shelves)).UnderTotals().ClosedBy("HydeStore", scene.One<ShowPanel>().HydeStore);
    }

    /// <summary>
    /// The carrot tag hides for a pack with 0 carrots, which leaves the gold alone.
    /// </summary>
    public static Stack Contents(Pack pack) => Row(
        Sizes.TightGap,
        PriceTag(GoldArt, pack.Gold),
        PriceTag(CarrotArt, pack.Carrots).When(() => pack.Carrots > 0));

    static Stack Shelf(string art, string title) =>
        Row(Sizes.TightGap, Picture(art, 44), Text(title), Wash(Palette.Sand, 3).Tall(6).Growing());

    static Slab Egg(string art, string name, Widget preview, Widget once, Widget tenTimes) => Card(Column(
        Sizes.TightGap, Pile(Picture(art, 130).Moving(Moves.Float), preview), Text(name, Sizes.SmallText), once, tenTimes)).Growing();

    /// <summary>
    /// Count and price are only for show here. What a tap draws and costs is up to the action, so
    /// each call has to pair the two correctly.
    /// </summary>
    static SlabButton Draw(string name, int count, int price, Action buy, Tone tone) =>
        Button(name, buy, tone, Row(0, Headline($"{count}回", Sizes.SmallText), Spacer(), PriceTag(GoldArt, price)))
            .Sounding(null).Tall(PriceHeight);

    /// <summary>
    /// The whole exchange is passed to BuyCarrot, so the label and the purchase use the same
    /// record.
    /// </summary>
    static Slab Offer(Exchange exchange, GoldCarrotManager store) => Card(Column(
            4,
            Picture(exchange.Art, 140, 119),
            Text($"{exchange.Carrots}本"),
            Button(exchange.Id, () => store.BuyCarrot(exchange), Tone.Leaf, PriceTag(GoldArt, exchange.Price))
                .Sounding(null).Tall(PriceHeight)))
        .Growing();

    /// <summary>A pack that cannot be bought still shows what it holds, greyed and marked as not for sale.</summary>
    static SlabButton Offer(Pack pack, bool forSale, Action buy)
    {
        var content = Column(2, Picture(pack.Art, 160, 136), Headline(pack.Name, Sizes.SmallText), Contents(pack));
        // Added after the contents, so the mark stands below what the pack holds.
        if (!forSale)
            content.Adopt(Row(4, Picture("icons/lock", 36), Headline("非売品", Sizes.SmallText)));
        // Not being for sale outranks the contents. Of the packs for sale, one with carrots is
        // gold and one with 0 carrots is sky blue.
        return Button(pack.Id, buy, !forSale ? Tone.Locked : pack.Carrots > 0 ? Tone.Gold : Tone.Sky, content);
    }
}
