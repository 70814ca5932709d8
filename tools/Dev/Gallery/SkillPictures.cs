/*
 * Photographs the choices and panels of a battle, then the giraffe cannon. Each shooter starts its
 * own battle through Battle, and the two that need a collection of skills go through Equipped.
 * Cards must be taken before play goes on, so GainLevel and TakeCard alternate in the chains.
 */
using Skyneck.Battle;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>The level-up panels, the shop's evolutions and the giraffe cannon.</summary>
static class SkillPictures
{
    static readonly (Skill Skill, int Level)[] HalfwayKit =
    [
        (Skill.Sword, 5), (Skill.Bomb, 2), (Skill.Halo, 4), (Skill.Magnet, 1), (Skill.Milk, 3),
    ];

    /// <summary>
    /// Bloom and ExpPower, at 3, are the only ones below level 4. ShootLastLevels takes two cards,
    /// so its third level-up finds nothing left to raise.
    /// </summary>
    static readonly (Skill Skill, int Level)[] NearlyFullKit =
    [
        (Skill.Arrow, 5), (Skill.Ukulele, 4), (Skill.Moon, 4), (Skill.Bloom, 3),
        (Skill.Attack, 4), (Skill.Shoes, 4), (Skill.CoolTime, 4), (Skill.ExpPower, 3),
    ];

    public static void Shoot(Studio studio)
    {
        ShootStart(studio);
        ShootHalfway(studio);
        ShootLastLevels(studio);
        ShootCannon(studio);
    }

    static void ShootStart(Studio studio)
    {
        using var game = Battle(new(1));
        studio.Shoot(game, "starting-offer");
        studio.Snap(game.TakeCard().Wait(1.3).Game, "start");
        using var boss = Battle(StageChoice.Boss(1));
        studio.Shoot(boss.TakeCard().GainLevel(), "boss-offer");
    }

    static void ShootHalfway(Studio studio)
    {
        using var game = Equipped(HalfwayKit);
        studio.Shoot(game.GainLevel(), "level-up");
        // Raises the magnet above the kit's level 1 and snaps half a second later, while gems are
        // still on their way.
        studio.Snap(game.TakeCard().WithSkill(Skill.Magnet, 3).Wait(0.5).Game, "magnet");
        studio.Shoot(game.Press(Hotkey.Escape), "pause");
    }

    static void ShootLastLevels(Studio studio)
    {
        using var game = Equipped(NearlyFullKit);
        studio.Shoot(game.GainLevel(), "last-cards");
        studio.Shoot(game.TakeCard().GainLevel().TakeCard().GainLevel(), "level-max");
        // The level-max panel has to be tapped away first. Arrow is then set from 5 to the last
        // plain level, which leaves it, like Moon, ready to evolve when the shop opens.
        game.Tap(nameof(GetCarrot)).WithSkill(Skill.Arrow, LevelObjects.LastLevel).One<ShopSpawner>().Open();
        studio.Shoot(game, "evolutions");
        // The first evolution uses up the carrot, so the second tap is refused.
        studio.Shoot(game.Tap("ArrowEVBT").Tap("MoonEVBT"), "no-carrot");
    }

    static void ShootCannon(Studio studio)
    {
        using var game = Battle(new(1)).Unarmed().WithoutLevelUps().KeptAlive();
        // The three pictures fall 0.35, 0.8 and 40.8 seconds after the key press. Level-ups are
        // off because a panel would interrupt the count.
        studio.Snap(game.Wait(12).Press(Hotkey.Space).Wait(0.35).Game, "cannon-rising");
        studio.Snap(game.Wait(0.45).Game, "cannon-high");
        studio.Snap(game.Wait(40).Game, "cannon-counting");
    }

    static Driver Battle(StageChoice stage) => new(Setup.BattleHost(stage, 1, (Keys.GiraffeLevel.Name, 20)), SceneNames.Battle);

    /// <summary>
    /// Returns a running game that the caller must dispose. The skills are added in the kit's order
    /// after 4 seconds of battle.
    /// </summary>
    static Driver Equipped((Skill Skill, int Level)[] kit)
    {
        var game = Battle(new(1)).Unarmed();
        game.Wait(4);
        return kit.Aggregate(game, (driver, owned) => driver.WithSkill(owned.Skill, owned.Level));
    }
}
