using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>Moons that circle the player on a rotor. In the Super form two rotors are always out.</summary>
sealed class MoonWeapon() : Weapon(Skill.Moon, "ムーン", "フルムーン",
    new(1, Count: 2, Attack: 8, Interval: 9, Size: 0.7f, Seconds: 6, "{count}つの月がまわりをまわる"),
    new(2, Count: 3, Attack: 8, Interval: 9, Size: 0.7f, Seconds: 7, "月が{count}つになり、{seconds}秒まわる"),
    new(3, Count: 3, Attack: 12, Interval: 8.5f, Size: 0.7f, Seconds: 7, "次の月が少し早く出てくる"),
    new(4, Count: 4, Attack: 15, Interval: 8.5f, Size: 0.7f, Seconds: 7.5f, "月が{count}つになり、{seconds}秒まわる"),
    new(5, Count: 3, Attack: 18, Interval: 2.4f, Size: 0.95f, Seconds: 4.8f, "満月がずっとまわりつづける！"))
{
    const float Orbit = 1.45f;
    const float SuperOrbit = 1.8f;

    /// <summary>In a Super interval it turns 420 degrees, which sets each new rotor's moons midway between those of the last.</summary>
    const float RotorSpeed = 1750;

    static readonly float[] SecondsOffBySkillLevel = [0, 0.2f, 0.3f, 0.4f, 0.5f];

    static readonly Move StayUpright = new(360 / (RotorSpeed * AttackAround1.DegreesPerSpeed), t => Pose.Rest with
    {
        Angle = -360 * t + 10 * Ease.Wave(t * 2),
    });

    public static float SecondsOffForSkill(int coolTimeLevel) => SecondsOffBySkillLevel[coolTimeLevel];

    /// <summary>Only the factor of a single pet counts: two pets together match none of these.</summary>
    public static float SecondsOffForPet(float WCT) => WCT switch { 0.95f => 0.5f, 0.9f => 0.4f, 0.85f => 0.3f, 0.75f => 0.2f, _ => 0 };

    public override CoolDown CoolDownAt(WeaponLevel level) => level.IsSuper ? CoolDown.None : CoolDown.Subtracted;

    public override int ShotsAt(WeaponLevel level) => 1;

    public override void Fire(Shot shot) => shot.Attach(Rotor(shot.Level));

    static Node Rotor(WeaponLevel level) => new Node()
        .With(new Enlarged(), new AttackAround1 { speed = RotorSpeed, lifetime = level.Seconds }, new Moon(level.Number))
        .Holding(Enumerable.Range(0, level.Count).Select(place => OneMoon(level, place)));

    static Node OneMoon(WeaponLevel level, int place)
    {
        var spot = Geometry.Heading(360f / level.Count * place) * (level.IsSuper ? SuperOrbit : Orbit);
        return Hitting(HitTags.Moon, level.Attack, Disc(level.Size * 0.85f), knockBack: 2)
            .With(Look(level.Art("weapons/moon"), level.Size), Living(level.Seconds, StayUpright))
            .At(spot.X, spot.Y);
    }
}
