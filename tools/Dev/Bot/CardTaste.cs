using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>How much the bot likes a card: a few weapons first, then their levels, with the plainly useful passives in between.</summary>
static class CardTaste
{
    /// <summary>With fewer weapons than this, another one comes before anything else.</summary>
    const int EnoughWeapons = 2;

    /// <summary>From the least liked: it is a poor shot, and favours those that find their own targets.</summary>
    static readonly Skill[] Weapons =
    [
        Skill.Ukulele, Skill.Arrow, Skill.Beam, Skill.Sword, Skill.Bullet, Skill.Dirk, Skill.Moon,
        Skill.FPM, Skill.Halo, Skill.Thunder, Skill.Bloom, Skill.Bomb, Skill.Wind,
    ];

    public static int Of(MoveSkill card, int weaponsOwned) => card.skill switch
    {
        var skill when !SkillTable.IsWeapon(skill) => OfPassive(skill),
        _ when card.Level > 1 => 70 + card.Level,
        var skill => (weaponsOwned < EnoughWeapons ? 80 : 51) + Weapons.IndexOf(skill),
    };

    static int OfPassive(Skill skill) => skill switch
    {
        Skill.Attack => 65,
        Skill.CoolTime => 50,
        Skill.Magnet => 45,
        Skill.Milk => 40,
        Skill.Big or Skill.ExpPower => 30,
        Skill.Shoes => 20,
        _ => 10,
    };
}
