using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>How much the bot likes a card: a few weapons first, then their levels, with the plainly useful passives in between.</summary>
static class CardTaste
{
    public const int Unwanted = int.MinValue;

    /// <summary>With fewer weapons than this, another one comes before anything else.</summary>
    const int EnoughWeapons = 2;

    /// <summary>From the least liked: it is a poor shot, and favours those that find their own targets.</summary>
    static readonly Skill[] Weapons =
    [
        Skill.Ukulele, Skill.Arrow, Skill.Beam, Skill.Sword, Skill.Bullet, Skill.Dirk, Skill.Moon,
        Skill.FPM, Skill.Halo, Skill.Thunder, Skill.Bloom, Skill.Bomb, Skill.Wind,
    ];

    public static int Of(MoveSkill card, LevelObjects owned, Skill? preferred) => card.skill switch
    {
        var skill when skill == preferred => int.MaxValue,
        _ when preferred is { } awaited && owned.LevelOf(awaited) == 0 => WhileAwaiting(awaited, card, owned),
        var skill when !SkillTable.IsWeapon(skill) => OfPassive(skill),
        _ when card.Level > 1 => 70 + card.Level,
        var skill => (owned.MyWeapon.Count < EnoughWeapons ? 80 : 51) + Weapons.IndexOf(skill),
    };

    /// <summary>It leaves the awaited skill a slot, and puts off the picks that would leave it few harmless cards to take.</summary>
    static int WhileAwaiting(Skill awaited, MoveSkill card, LevelObjects owned)
    {
        var isWeapon = SkillTable.IsWeapon(card.skill);
        if (card.Level > 1)
            return -card.Level;
        if (isWeapon == SkillTable.IsWeapon(awaited))
            return Unwanted;
        return (isWeapon ? owned.MyWeapon : owned.MySkill).Count == SkillTable.Slots - 1 ? -LevelObjects.Super : 0;
    }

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
