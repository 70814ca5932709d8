/*
 * Builds the damage-share row of one weapon as two piled forms, a plain one and a Super one, both
 * made once. Conditions asked of the WeaponManager decide whether the row shows at all and which
 * form it takes, so nothing is rebuilt when the weapon turns Super.
 */
using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>One weapon's share of all damage: its icon, its name, a bar and the per cent.</summary>
static class DamageShareRow
{
    const float TileSize = 64;
    const float IconSize = 52;
    const float BarHeight = 20;
    const float PercentWidth = 96;

    public static Widget Of(Weapon weapon, WeaponManager manager, DamageManager damage)
    {
        var skill = weapon.Skill;
        return Pile(
            Form(weapon.Name, SkillTable.Icon(skill), Palette.PaleSky, Palette.Sky).When(() => !manager.IsSuper(skill)),
            Form(weapon.SuperName, SkillTable.Icon(skill, LevelObjects.Super), Palette.SuperFrame, Palette.Gold)
                .When(() => manager.IsSuper(skill)))
            .When(() => manager.HasRow(skill));

        // Share and figure are passed as functions, so they follow the damage; the bar takes a
        // fraction, 0.45 for 45 per cent.
        Widget Form(string name, string art, Colour tile, Colour bar) => Row(
            Tile(tile, TileSize, Picture(art, IconSize)),
            Column(0, Text(name, Sizes.TinyText).Flush(), Bar(() => damage.PercentOf(skill) / 100, bar, BarHeight)).CentredY().Growing(),
            Text(() => $"{Numbers.Whole(damage.PercentOf(skill))}％").Flush(Align.End).Wide(PercentWidth));
    }
}
