/*
 * Releases a single flower bed per shot, with no mover and no knock-back, so it stays where it was
 * sown. Its Lingering component gets the level's seconds, as does the picture's fade.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>Flower power magic: a flower bed that stays where it was sown and hurts whatever stands in it.</summary>
sealed class FPMWeapon() : Weapon(Skill.FPM, "フラワーマジック", "ひまわりばたけ",
    new(1, Count: 1, Attack: 5, Interval: 6, Size: 2.6f, Seconds: 4, "足もとの花畑で敵にダメージ"),
    new(2, Count: 1, Attack: 6, Interval: 6, Size: 3.12f, Seconds: 4, "花畑が{size}広がる"),
    new(3, Count: 1, Attack: 7.5f, Interval: 5, Size: 3.12f, Seconds: 4, "次の花畑が早くさく"),
    new(4, Count: 1, Attack: 9, Interval: 4, Size: 3.6f, Seconds: 4, "待ち時間がへり、花畑が広がる"),
    new(5, Count: 1, Attack: 13.5f, Interval: 4, Size: 4.6f, Seconds: 4, "広い花畑で敵の足がおそくなる！"))
{
    /// <summary>
    /// One slow rocking of 6 degrees each way, with four faint swells in the same 4 seconds.
    /// </summary>
    static readonly Move Sway = new(4, t => Pose.Rest with { Angle = 6 * Ease.Wave(t), Scale = new(1 + 0.012f * Ease.Wave(t * 4)) });

    public override CoolDown CoolDownAt(WeaponLevel level) => CoolDown.Once;

    public override void Fire(Shot shot) => shot.Release(FPM(shot.Level));

    /// <summary>
    /// The Super form has a tag of its own, which sets it apart from the ordinary bed for whatever
    /// reads tags. Floor - 1 draws it below the halo, which lies at Floor + 1.
    /// </summary>
    static Node FPM(WeaponLevel level) => Hitting(level.IsSuper ? HitTags.FPM2 : HitTags.FPM, level.Attack, Disc(level.Size * 0.93f)).With(
        Look(level.ArtByLevel("weapons/flower-bed"), level.Size, plane: Planes.Floor - 1),
        Living(level.Seconds, Sway),
        new Enlarged(),
        new Lingering(level.Seconds));
}
