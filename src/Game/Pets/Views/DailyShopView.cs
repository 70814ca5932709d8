namespace Skyneck.Pets;

/// <summary>The cards of the daily shop, and the close-up of the one that was tapped.</summary>
sealed class DailyShopView
{
    const float BuyHeight = 68;

    BuyPet? shown;

    public DailyShopView()
    {
        BuyPetPanel = PetCards.CloseUp(() => shown?.Pet ?? PetListEntity.PetList[0]);
        BuyPetPanel.Showing(BuyControl(() => shown, Sizes.ButtonHeight)).ClosedBy("HydeBuyPetPanel", BuyPetPanel.SwitchOff);
    }

    public Widget TodayParent { get; } = new Grid(DailyPet.Offers, PetCards.RowHeight + BuyHeight);

    public Panel BuyPetPanel { get; }

    public Widget ShopCard(Pet pet)
    {
        var offer = new BuyPet(pet);
        var card = new OnPetObj(pet) { OnTap = () => GetBuyPet(offer) };
        return Column(0, card.Tall(PetCards.RowHeight), BuyControl(() => offer, BuyHeight).Spaced(Sizes.Outline, 0)).With(offer);
    }

    static Widget BuyControl(Func<BuyPet?> offer, float height) => Pile(
        Button("Buy", () => offer()!.Buy(), Tone.Leaf, HomePieces.Price(HomePieces.GoldArt, Goods.DailyPet))
            .Sounding(null).When(() => offer() is { IsSoldOut: false }),
        Caption("うりきれ").When(() => offer() is { IsSoldOut: true })).Tall(height);

    void GetBuyPet(BuyPet offer)
    {
        shown = offer;
        offer.Scene.Sound.PlaySE(Sfx.ClickSE);
        offer.Scene.One<ShowPanel>().ShowBuyPetPanel();
    }
}
