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
        var words = Column(0,
            Text(WeaponCards.SuperName(weapon)).Flush(),
            CardLine.Of(() => WeaponCards.Detail(weapon, LevelObjects.Super), Sizes.TinyText));
        return ShopView.Offer(EvolutionButton.NameOf(weapon), offer.Evolve, Palette.SuperFrame, art, words, EvolutionButton.Price)
            .With(offer).When(() => offer.IsOffered);
    }
}
