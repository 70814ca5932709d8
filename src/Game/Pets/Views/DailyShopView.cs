/*
 * Sells the daily pets, on the shelf and in the close-up. Each shelf card carries its own BuyPet,
 * while the close-up reads the current one from PetManager.Offer; both share BuyPanel.
 */
namespace Skyneck.Pets;

/// <summary>The cards of the daily shop, and the close-up of the one that was tapped.</summary>
static class DailyShopView
{
    const float BuyHeight = 68;

    public static Widget Shelf() => new Grid(DailyPet.Offers, PetCards.RowHeight + BuyHeight);

    public static Widget ShopCard(Pet pet)
    {
        var offer = new BuyPet(pet);
        // The initializer runs after the constructor, so the offer's tap replaces the card's usual
        // OnTaphadPet.
        var card = new OnPetObj(pet) { OnTap = offer.OnTap };
        return Column(0, card.Tall(PetCards.RowHeight), BuyPanel(() => offer, BuyHeight).Spaced(Sizes.Outline, 0)).With(offer);
    }

    public static Panel CloseUp(PetManager pets, ShowPanel panels) =>
        PetCards.CloseUp(() => pets.Offer?.Pet ?? PetListEntity.PetList[0])
            .Showing(BuyPanel(() => pets.Offer, Sizes.ButtonHeight))
            .ClosedBy(nameof(panels.HydeBuyPetPanel), panels.HydeBuyPetPanel);

    /// <summary>
    /// Without an offer neither pattern matches and nothing shows, which is why the button may use
    /// offer()! when tapped.
    /// </summary>
    static Widget BuyPanel(Func<BuyPet?> offer, float height) => Pile(
        Button("Buy", () => offer()!.Buy(), Tone.Leaf, PriceTag(GoldArt, Goods.DailyPet))
            .Sounding(null).When(() => offer() is { IsSoldOut: false }),
        Caption("うりきれ").When(() => offer() is { IsSoldOut: true })).Tall(height);
}
