/*
 * Releases a wave above the player on the first shot and a turned one below on any other, then one
 * sound with the volley's last. Both come from Wave and differ only in their beat, which is handed
 * to the Ukulele component along with the speed.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>A widening wave of music upwards; from level 2 on, one downwards too.</summary>
sealed class UkuleleWeapon() : Weapon(Skill.Ukulele, "ウクレレ", "ゴールデンウクレレ",
    new(1, Count: 1, Attack: 10, Interval: 2.5f, Size: 1.5f, Seconds: 1.6f, "広がる音の波を上へとばす"),
    new(2, Count: 2, Attack: 10, Interval: 2.5f, Size: 1.5f, Seconds: 1.6f, "下にも音の波をとばす"),
    new(3, Count: 2, Attack: 15, Interval: 2.5f, Size: 1.8f, Seconds: 1.6f, "音の波が{size}大きくなる"),
    new(4, Count: 2, Attack: 18, Interval: 1.5f, Size: 1.8f, Seconds: 1.6f, "テンポがぐんと速くなる"),
    new(5, Count: 2, Attack: 27, Interval: 1.5f, Size: 2.9f, Seconds: 1.9f, "金の大きな波が遠くまでひびく！"))
{
    const float Beside = 0.5f;
    const float Speed = 11;

    /// <summary>
    /// Stirs only the height, by 8 percent, and leaves the width alone.
    /// </summary>
    static readonly Move Throb = new(0.3f, t => Pose.Rest with { Scale = new(1, 1 + 0.08f * Ease.Wave(t)) });

    public override void Fire(Shot shot)
    {
        // The second wave starts as far below as the first does above, and its half turn points it
        // down.
        if (shot.Index == 0)
            shot.Release(Wave(shot.Level, beat: 0.1f), new(0, Beside));
        else
            shot.Release(Ukulele2(shot.Level), new(0, -Beside), angle: 180);
        shot.PlayIfLast(Sfx.UkuleleSE);
    }

    /// <summary>The downward wave, which widens half as fast.</summary>
    static Node Ukulele2(WeaponLevel level) => Wave(level, beat: 0.2f);

    /// <summary>
    /// The box follows the level's size: at 2.9 it is 2.61 wide and 1.04 high, before Enlarged.
    /// </summary>
    static Node Wave(WeaponLevel level, float beat) => Hitting(HitTags.Ukulele, level.Attack, Oblong(level.Size * 0.9f, level.Size * 0.36f))
        .With(Look(level.Art("weapons/wave"), level.Size), Living(level.Seconds, Throb))
        .With(new Body(), new Enlarged(), new Ukulele { speed = Speed, Beat = beat }, new Destroy(level.Seconds));
}
