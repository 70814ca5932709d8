using Skyneck.Weapons;

namespace Skyneck.Skills;

/// <summary>The shop's evolution buttons: one for each weapon at its last level.</summary>
static class EvolutionView
{
    public static IEnumerable<Widget> Offers(LevelObjects levels, Notice noCarrot) =>
        SkillTable.Weapons.Select(weapon => Offer(new() { Weapon = weapon, Levels = levels, CarrotText = noCarrot }));

    static Widget Offer(EvolutionButton offer) => Button($"{offer.Weapon}EV", offer.Evolve, Tone.Quiet, Row(
            Tile(Palette.SuperFrame, 84, Picture(SkillTable.Icon(offer.Weapon, LevelObjects.Super), 70)),
            Column(0,
                Text(WeaponCards.SuperName(offer.Weapon)).Flush(),
                CardLine.Of(() => WeaponCards.Detail(offer.Weapon, LevelObjects.Super), Sizes.TinyText)).Growing(),
            Row(0, Picture("items/carrot", 48), Text($"×{EvolutionButton.Price}"))))
        .With(offer).Tall(120).When(() => offer.IsOffered);
}
