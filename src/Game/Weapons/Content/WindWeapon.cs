using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>
/// Whirlwinds that hunt. Those of the first level burst on the first enemy they reach; from the second on they stay
/// and grind, since one that ends at its first enemy fells no more than one a volley, and whoever takes the whirlwind
/// first lives on it for a while.
/// </summary>
sealed class WindWeapon() : Weapon(Skill.Wind, "つむじかぜ", "キングトルネード",
    new(1, Count: 1, Attack: 140, Interval: 2, Size: 0.8f, Seconds: 3, "風が敵をおいかけて、はじける"),
    new(2, Count: 1, Attack: 5.5f, Interval: 1.8f, Size: 0.8f, Seconds: 3, "次の風が早く出て、消えずにまきこむ"),
    new(3, Count: 1, Attack: 5.5f, Interval: 1, Size: 0.8f, Seconds: 3, "風がつぎつぎに生まれる"),
    new(4, Count: 1, Attack: 15, Interval: 2, Size: 1.4f, Seconds: 3, "数はへるけど、大きな風になる"),
    new(5, Count: 1, Attack: 18, Interval: 2, Size: 2.1f, Seconds: 4, "{seconds}秒つづく金の大たつまき！"))
{
    const int FirstLingeringLevel = 2;
    const float GustSize = 1.6f;

    /// <summary>How much of its picture's width a whirlwind strikes with.</summary>
    const float BodyShare = 0.8f;

    // See-through, so that a large one does not hide the enemies it holds.
    static readonly Move Whirl = new(0.4f, t => Pose.Rest with
    {
        Angle = 9 * Ease.Wave(t),
        Opacity = 0.8f,
        Scale = new(1 + 0.08f * Ease.Wave(t * 2), 1 - 0.04f * Ease.Wave(t * 2)),
    });

    static readonly Move Scatter = Burst with { At = t => Burst.At(t) with { Angle = -150 * t } };

    public override void Fire(Shot shot)
    {
        shot.Release(shot.Level.Number < FirstLingeringLevel ? Bursting(shot.Level) : wind1(shot.Level));
        shot.Play(Sfx.WindSE);
    }

    static Node Bursting(WeaponLevel level) => Whirlwind(level, HitTags.Wind, "weapons/whirlwind", speed: 4)
        .With(new SingleHit(Splash(HitTags.Wind, "weapons/gust", GustSize, Scatter)), new Destroy(level.Seconds));

    /// <summary>The whirlwind that stays, and grinds whatever it covers.</summary>
    static Node wind1(WeaponLevel level) =>
        Whirlwind(level, HitTags.Wind2, level.ArtByLevel("weapons/whirlwind"), speed: 2.4f).With(new Lingering(level.Seconds));

    static Node Whirlwind(WeaponLevel level, string tag, string art, float speed) => Hitting(tag, level.Attack, Disc(level.Size * BodyShare))
        .With(Look(art, level.Size), Living(level.Seconds, Whirl), new Enlarged(), new wind(speed));
}
