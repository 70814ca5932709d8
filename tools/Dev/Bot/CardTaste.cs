using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>How much the bot likes a card: a few weapons first, then their levels, with the plainly useful passives in between.</summary>
static class CardTaste
{
    /// <summary>With fewer weapons than this, another one comes before anything else.</summary>
    const int EnoughWeapons = 2;

    /// <summary>Those that have to be aimed or waited for come last, and make a poor start.</summary>
    static readonly Skill[] AwkwardWeapons = [Skill.Arrow, Skill.Ukulele, Skill.Beam, Skill.Moon];

    public static int Of(MoveSkill card, int weaponsOwned) => card.skill switch
    {
        var skill when !SkillTable.IsWeapon(skill) => OfPassive(skill),
        _ when card.Level > 1 => 70 + card.Level,
        var skill => (weaponsOwned < EnoughWeapons ? 90 : 60) - (AwkwardWeapons.Contains(skill) ? 5 : 0),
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
