using Skyneck.Weapons;

namespace Skyneck.Skills;

/// <summary>The shop's evolution buttons, or a hint while no weapon is ready for one.</summary>
static class EvolutionView
{
    public static IEnumerable<Widget> Offers(LevelObjects levels, Notice noCarrot)
    {
        var offers = SkillTable.Weapons.Select(weapon => new EvolutionButton { Weapon = weapon, Levels = levels, CarrotText = noCarrot }).ToList();
        return [.. offers.Select(Offer), Hint().When(() => !offers.Exists(offer => offer.IsOffered))];
    }

    static Widget Offer(EvolutionButton offer) => Button($"{offer.Weapon}EV", offer.Evolve, Tone.Quiet, Row(Sizes.TightGap + 4,
            Tile(Palette.SuperFrame, 92, Picture(SkillTable.Icon(offer.Weapon, LevelObjects.Super), 76)),
            Column(0,
                Text(WeaponCards.SuperName(offer.Weapon)).Flush(),
                Caption(WeaponCards.Detail(offer.Weapon, LevelObjects.Super), Sizes.TinyText).Flush().Change(line => line.Lines = 2)).Growing(),
            Row(0, Picture("items/carrot", 48), Text(Numbers.Plain(EvolutionButton.Price), Sizes.LargeText))))
        .With(offer).Tall(126).When(() => offer.IsOffered);

    static Widget Hint() => Card(Row(
        Picture(SkillTable.Icon(Skill.Sword, LevelObjects.Super), 84),
        Caption($"Lv.{LevelObjects.LastLevel}になったぶきは、ここで\nスーパーに進化できるよ").Flush()));
}
