namespace Skyneck.Skills;

/// <summary>The 13 weapons and 8 passive skills of a run.</summary>
public enum Skill
{
    Arrow = 0,
    Bullet = 1,
    Halo = 2,
    Sword = 3,
    Ukulele = 4,
    Attack = 5,
    Shoes = 6,
    Magnet = 7,
    CoolTime = 8,
    Big = 9,
    ExpPower = 10,
    Milk = 11,
    Moon = 12,
    Wind = 14,

    /// <summary>The broom.</summary>
    Bloom = 15,
    FPM = 16,
    GodEye = 17,
    Bomb = 18,
    Dirk = 19,
    Thunder = 20,
    Beam = 21,
}
