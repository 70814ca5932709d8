/*
 * Releases one spinning dagger per shot, half a second apart, with one sound at the volley's last.
 * Dagger builds the node at unit size and then scales it whole, and the dirk component gets the
 * launch speed and the upper limit for its bouncing.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>Spinning daggers that bounce about the screen.</summary>
sealed class DirkWeapon() : Weapon(Skill.Dirk, "ダーク", "ロイヤルダーク",
    new(1, Count: 1, Attack: 12, Interval: 5, Size: 0.85f, Seconds: 4.5f, "はねまわる短剣を投げる"),
    new(2, Count: 2, Attack: 12, Interval: 4.5f, Size: 0.85f, Seconds: 4.5f, "短剣が{count}本になる"),
    new(3, Count: 3, Attack: 15, Interval: 4.5f, Size: 0.85f, Seconds: 4.5f, "短剣が{count}本になる"),
    new(4, Count: 4, Attack: 18, Interval: 4, Size: 0.85f, Seconds: 4.5f, "待ち時間がへり、{count}本投げる"),
    new(5, Count: 5, Attack: 27, Interval: 4, Size: 1.2f, Seconds: 5, "金の短剣{count}本がとびまわる！"))
{
    const float Speed = 6.5f;
    const float Ceiling = 4.4f;

    public override float Gap => 0.5f;

    public override void Fire(Shot shot)
    {
        shot.Release(Dagger(shot.Level));
        shot.PlayIfLast(Sfx.SwordSE);
    }

    // Its size is its scale, which is also what it keeps clear of the view's edges.
    static Node Dagger(WeaponLevel level)
    {
        var dagger = Hitting(HitTags.Dirk, level.Attack, Disc(0.85f)).With(
            Look(level.Art("weapons/dirk"), 1),
            Living(level.Seconds, Spin),
            new Body(),
            new Enlarged(),
            new dirk { launchSpeed = Speed, maxY = Ceiling },
            new Destroy(level.Seconds));
        // Enlarged multiplies this scale once the dagger is in the scene, so it must be set before
        // the release. At 1.2 the 0.85 collider becomes 1.02 wide.
        dagger.Scale = new(level.Size);
        return dagger;
    }
}
