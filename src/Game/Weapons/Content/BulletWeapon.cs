using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>A ring of bullets that pierce everything in their way.</summary>
sealed class BulletWeapon() : Weapon(Skill.Bullet, new("バレット", "スターロケット", "{0}方向にうつ"),
    new(1, Count: 2, Attack: 14, Interval: 2, Size: 0.8f, Seconds: 1.1f, "左右につらぬく弾をうつ"),
    new(2, Count: 4, Attack: 14, Interval: 2, Size: 0.8f, Seconds: 1.1f),
    new(3, Count: 6, Attack: 17.5f, Interval: 2, Size: 0.8f, Seconds: 1.1f),
    new(4, Count: 8, Attack: 21, Interval: 2, Size: 0.8f, Seconds: 1.1f),
    new(5, Count: 10, Attack: 52.5f, Interval: 3, Size: 1.4f, Seconds: 1.3f, "大きなロケットを{0}方向へ"))
{
    const float Speed = 7;

    public override void Fire(Shot shot)
    {
        shot.Release(Slug(shot.Level), angle: 360f / shot.Level.Count * shot.Index);
        shot.PlayIfLast(Sfx.BulletSE);
    }

    static Node Slug(WeaponLevel level) =>
        Hitting(HitTags.Bullet, level.Attack, Slab(level.Size * 0.65f, level.Size * 0.38f, new(level.Size * 0.14f, 0)), knockBack: 2.5f)
            .With(Look(level.Art("weapons/bullet"), level.Size), Living(level.Seconds))
            .With(new Enlarged(), new Bullet(Speed), new Destroy(level.Seconds));
}
