using Skyneck.Weapons;

namespace Skyneck.Skills;

/// <summary>Which skills there are, how many a run may own, and the card of each level.</summary>
public static class SkillTable
{
    /// <summary>A run owns at most this many weapons, and as many passive skills.</summary>
    public const int Slots = 4;

    /// <summary>The weapons of boss stages 1 to 3. Clearing the stage adds its weapon to the normal stages.</summary>
    public static readonly IReadOnlyList<Skill> SecretWeapons = [Skill.Thunder, Skill.Dirk, Skill.Beam];

    /// <summary>In the order of the starting pool, whose last two come up less often: they make the slowest start.</summary>
    public static readonly IReadOnlyList<Skill> Weapons =
    [
        .. SecretWeapons,
        Skill.Arrow, Skill.Bullet, Skill.Sword, Skill.Halo, Skill.Ukulele, Skill.Wind, Skill.Bloom, Skill.Bomb, Skill.Moon, Skill.FPM,
    ];

    /// <summary>The weapon that a boss stage is fought with, and won for.</summary>
    public static Skill SecretWeaponOf(StageChoice bossStage) => SecretWeapons[bossStage.BossStage - 1];

    public static bool IsWeapon(Skill skill) => Weapons.Contains(skill);

    public static string Icon(Skill skill, int level = 1) =>
        $"skills/{skill.ToString().ToLowerInvariant()}".Variant("super", when: level == LevelObjects.Super);

    public static MoveSkill Card(Skill skill, int level) => IsWeapon(skill)
        ? new(skill, level, WeaponCards.Name(skill), Icon(skill, level), WeaponCards.Detail(skill, level))
        : new(skill, level, PassiveTable.Of(skill).Name, Icon(skill, level), PassiveTable.Of(skill).Detail(level));
}
