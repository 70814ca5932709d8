/*
 * Makes a shop row for every weapon in advance and shows it only while its evolution is offered or
 * just sold.
 */
using Skyneck.Weapons;

namespace Skyneck.Skills;

/// <summary>The shop's evolution buttons: one for each weapon at its last level.</summary>
static class EvolutionView
{
    public static IEnumerable<Widget> Offers(LevelObjects levels, Notice noCarrot) =>
        SkillTable.Weapons.Select(weapon => Offer(new() { Weapon = weapon, Levels = levels, CarrotText = noCarrot }));

    static Widget Offer(EvolutionButton offer)
    {
        var weapon = offer.Weapon;
        var art = SkillTable.Icon(weapon, LevelObjects.Super);
        // Called once for each of the two rows below, so that each has its own labels.
        Widget Words() => Column(0,
            Text(WeaponCards.SuperName(weapon)).Flush(),
            CardLine.Of(() => WeaponCards.Detail(weapon, LevelObjects.Super), Sizes.TinyText));
        // Evolve raises the level from 4 to 5, which ends IsOffered, and sets IsSold, so the sold
        // row takes the button's place.
        return Pile(
                ShopView.Offer(EvolutionButton.NameOf(weapon), offer.Evolve, Palette.SuperFrame, art, Words(), EvolutionButton.Price)
                    .When(() => offer.IsOffered),
                ShopView.Sold(Palette.SuperFrame, art, Words()).When(() => offer.IsSold))
            .With(offer).When(() => offer.IsOffered || offer.IsSold);
    }
}
