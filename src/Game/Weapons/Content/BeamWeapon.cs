/*
 * Fires a beam by attaching one node per shot to the shooter. Fire picks the direction, Ray builds
 * the hitting box, the picture and a flare at the muzzle, and Blaze animates the beam's width over
 * its life. Beam and flare are given the same seconds, so they end together.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>A beam that the stick steers. The Super form adds a second one, pointing backwards.</summary>
sealed class BeamWeapon() : Weapon(Skill.Beam, "ビーム", "ツインビーム",
    new(1, Count: 1, Attack: 16, Interval: 4, Size: 4, Seconds: 2, "進むほうへビームをうつ"),
    new(2, Count: 1, Attack: 20, Interval: 4, Size: 4, Seconds: 2.5f, "ビームが{seconds}秒つづく"),
    new(3, Count: 1, Attack: 28, Interval: 4, Size: 4.8f, Seconds: 2.5f, "ビームが太く、長くなる"),
    new(4, Count: 1, Attack: 40, Interval: 4, Size: 4.8f, Seconds: 3, "ビームが{seconds}秒つづく"),
    new(5, Count: 2, Attack: 44, Interval: 4, Size: 5.6f, Seconds: 3, "前とうしろへ金のビーム！"))
{
    const float Muzzle = 0.25f;
    const float OpenSeconds = 0.12f;

    /// <summary>The bright part's width, as a share of the beam's length.</summary>
    const float Thickness = 0.11f;

    public override CoolDown CoolDownAt(WeaponLevel level) => CoolDown.Once;

    /// <summary>
    /// Shot 0 points forwards and a later one backwards, which is the second beam of level 5.
    /// </summary>
    public override void Fire(Shot shot) => shot.Attach(Ray(shot.Level, backwards: shot.Index > 0));

    static Node Ray(WeaponLevel level, bool backwards)
    {
        // Puts the near end at Muzzle whatever the length: at size 4 the middle is 2.25, so the
        // beam runs from 0.25 to 4.25. Collider and picture must share this offset.
        var middle = new Vector2(Muzzle + level.Size / 2, 0);
        return Hitting(HitTags.Beam, level.Attack, Oblong(level.Size, level.Size * Thickness, middle))
            .With(
                Look(level.Art("weapons/beam"), level.Size, middle),
                new Motion { Entrance = Blaze(level.Seconds) },
                new Enlarged(),
                new Beam { IsBeam2 = backwards },
                new Lingering(level.Seconds) { ClearsHaloMark = true })
            .Holding(new Node()
                .With(Look(level.Art("weapons/flare"), 0.7f, plane: Planes.Weapons + 1), Living(level.Seconds, Spin))
                .At(Muzzle * 1.6f, 0));
    }

    /// <summary>Snaps open, shivers, and narrows to a thread at the end.</summary>
    static Move Blaze(float seconds) => new(seconds, t =>
    {
        var age = t * seconds;
        // The smaller of time passed and time left drives both ends: in a 2 second beam, ages 0.06
        // and 1.94 give the same width.
        var open = Ease.Overshoot(Ease.Span(Math.Min(age, seconds - age), 0, OpenSeconds));
        return Pose.Rest with { Scale = new(1, 0.2f + 0.8f * open + 0.06f * Ease.Wave(age * 9)), Opacity = 0.88f };
    });
}
