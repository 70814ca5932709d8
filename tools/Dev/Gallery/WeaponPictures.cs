using Skyneck.Skills;
using Skyneck.Weapons;

namespace Skyneck.Dev;

/// <summary>Every weapon at work in a crowd: at level 1, at level 4 and in its Super form.</summary>
static class WeaponPictures
{
    static readonly (string Name, int Level)[] Forms = [("1", 1), ("4", LevelObjects.LastLevel), ("super", LevelObjects.Super)];

    public static void Shoot(Studio studio)
    {
        foreach (var weapon in Arsenal.All.Select(weapon => weapon.Skill))
            foreach (var (name, level) in Forms)
            {
                using var range = new FiringRange().WithCrowd();
                range.Wait(1).WithSkill(weapon, level).Wait(BestMoment(weapon));
                // The cheer at a battle's start would cover the weapon.
                range.Player.LUP.SwitchOff();
                studio.Snap(range.Game, $"{weapon.ToString().ToLowerInvariant()}-{name}");
            }
        ShootShares(studio);
    }

    static void ShootShares(Studio studio)
    {
        using var range = new FiringRange().WithCrowd()
            .WithSkill(Skill.Sword, LevelObjects.Super).WithSkill(Skill.FPM, 3)
            .WithSkill(Skill.Ukulele, LevelObjects.Super).WithSkill(Skill.Bomb, 2);
        studio.Shoot(range.Wait(10).Press(Hotkey.Escape), "shares");
    }

    /// <summary>The seconds after its first shot at which a weapon shows the most.</summary>
    static double BestMoment(Skill weapon) => weapon switch
    {
        Skill.Sword => 0.14,
        Skill.Thunder => 0.16,
        Skill.Bullet or Skill.Bomb or Skill.Wind => 0.27,
        Skill.Bloom or Skill.Ukulele => 0.55,
        Skill.Moon or Skill.Dirk or Skill.Arrow => 3.1,
        _ => 1.3,
    };
}
