/*
 * Sends one bullet per shot along its ring angle, and one sound for the whole volley with the last
 * shot. Slug builds what hits and is seen, and Fire adds the Bullet that carries direction and
 * speed.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>A ring of bullets that pierce everything in their way.</summary>
sealed class BulletWeapon() : Weapon(Skill.Bullet, "バレット", "スターロケット",
    new(1, Count: 2, Attack: 14, Interval: 2, Size: 0.8f, Seconds: 1.1f, "つらぬく弾を左右にうつ"),
    new(2, Count: 4, Attack: 14, Interval: 2, Size: 0.8f, Seconds: 1.1f, "{count}方向にうてるようになる"),
    new(3, Count: 6, Attack: 17.5f, Interval: 2, Size: 0.8f, Seconds: 1.1f, "{count}方向にうてるようになる"),
    new(4, Count: 8, Attack: 21, Interval: 2, Size: 0.8f, Seconds: 1.1f, "{count}方向にうてるようになる"),
    new(5, Count: 10, Attack: 52.5f, Interval: 3, Size: 1.4f, Seconds: 1.3f, "力をためてロケット{count}発！"))
{
    const float Speed = 7;

    public override void Fire(Shot shot)
    {
        // The flight and the node's turn take the same angle, so the bullet points where it flies.
        var bullet = new Bullet();
        bullet.Setting(shot.RingAngle, Speed);
        shot.Release(Slug(shot.Level).With(bullet), angle: shot.RingAngle);
        shot.PlayIfLast(Sfx.BulletSE);
    }

    /// <summary>
    /// The box sits forward of the picture's middle: at size 1.4 it is 0.91 long and shifted by
    /// 0.196.
    /// </summary>
    static Node Slug(WeaponLevel level) =>
        Hitting(HitTags.Bullet, level.Attack, Oblong(level.Size * 0.65f, level.Size * 0.38f, new(level.Size * 0.14f, 0)), knockBack: 2.5f)
            .With(Look(level.Art("weapons/bullet"), level.Size), Living(level.Seconds), new Enlarged(), new Destroy(level.Seconds));
}
