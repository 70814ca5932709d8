/*
 * Holds one shared instance of each weapon and looks one up by its skill.
 */
using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>Every weapon, in the order of the damage shares.</summary>
public static class Arsenal
{
    public static readonly IReadOnlyList<Weapon> All =
    [
        new SwordWeapon(), new BulletWeapon(), new MoonWeapon(), new HaloWeapon(), new BloomWeapon(), new BombWeapon(), new FPMWeapon(),
        new WindWeapon(), new ArrowWeapon(), new UkuleleWeapon(), new DirkWeapon(), new ThunderWeapon(), new BeamWeapon(),
    ];

    /// <summary>
    /// Takes the first match in list order, and throws when no weapon has the skill.
    /// </summary>
    public static Weapon Of(Skill skill) => All.First(weapon => weapon.Skill == skill);
}
