/*
 * Puts a node for each level of each weapon under the weapon anchor, registers it with
 * LevelObjects, and adds the damage-share rows. The scene must already hold LevelObjects,
 * WeaponSpawner, BattlePanels and DamageManager, which are looked up here.
 */
using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>Gives a battle its weapons: an object for every level of each, and the damage-share rows.</summary>
public static class WeaponsSetup
{
    public static void Add(Scene scene)
    {
        var levels = scene.One<LevelObjects>();
        scene.One<WeaponSpawner>().Self.Adopt(new Node("Weapon").Holding(
            from weapon in Arsenal.All
            from level in weapon.Levels
            select levels.Register(weapon.Skill, level.Number, LevelObject(weapon, level))));
        scene.Physics.Allow(Meeting.Touch(Layers.Enemy, PinBall.Layer));

        // The rows ask this manager, and a FiringLoop looks it up in the scene when its level
        // begins.
        var manager = scene.Place(new WeaponManager());
        scene.One<BattlePanels>().DamageShares.Holding(
            Arsenal.All.Select(weapon => DamageShareRow.Of(weapon, manager, scene.One<DamageManager>())));
    }

    static Node LevelObject(Weapon weapon, WeaponLevel level) =>
        new Node(level.IsSuper ? $"Super{weapon.Skill}" : $"{weapon.Skill}{level.Number}")
            .With(new FiringLoop { Weapon = weapon, Level = level });
}
