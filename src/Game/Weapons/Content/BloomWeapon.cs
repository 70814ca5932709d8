/*
 * Builds a broom inside an invisible carrier node and releases it. The ordinary form adds a Bloom
 * component and a sound, while the Super form is sent along the shot's ring angle, with a narrower
 * arc and more speed. Sweeping, on the carrier, is handed the broom, and both nodes get the
 * level's seconds as their life.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>A broom that sweeps its way towards the nearest enemy. The Super form sends eight, one each way.</summary>
sealed class BloomWeapon() : Weapon(Skill.Bloom, "ほうき", "まほうのほうき",
    new(1, Count: 1, Attack: 12, Interval: 3, Size: 1.6f, Seconds: 0.8f, "近くの敵をはきとばす"),
    new(2, Count: 1, Attack: 15, Interval: 3.5f, Size: 1.6f, Seconds: 1.6f, "少し待つけど、長くはきつづける"),
    new(3, Count: 1, Attack: 21, Interval: 3.5f, Size: 2, Seconds: 1.6f, "ほうきが{size}大きくなる"),
    new(4, Count: 1, Attack: 25, Interval: 2, Size: 2, Seconds: 1.6f, "ほうきがどんどん出てくる"),
    new(5, Count: 8, Attack: 25, Interval: 2.9f, Size: 1.8f, Seconds: 1.2f, "力をためて{count}方向をおそうじ！"))
{
    const float StrokeSeconds = 0.4f;

    /// <summary>
    /// Grows a puff from 0.5 to 1.2 of its size over a quarter turn. It lasts as long as one
    /// stroke, so puffs keep time with the broom.
    /// </summary>
    static readonly Move Billow =
        new(StrokeSeconds, t => Pose.Rest with { Scale = new(0.5f + 0.7f * t), Opacity = Ease.Arch(t), Angle = 90 * t });

    public override void Fire(Shot shot)
    {
        if (shot.Level.IsSuper)
        {
            // Returns before the sound below, so the Super form plays none here.
            shot.Release(Bloom2(shot.Level), angle: shot.RingAngle);
            return;
        }
        shot.Release(Sweeper(shot.Level, arc: 130, speed: 1).With(new Bloom()));
        shot.Play(Sfx.BroomSE);
    }

    /// <summary>The Super form's broom, which keeps the way it was sent.</summary>
    static Node Bloom2(WeaponLevel level) => Sweeper(level, arc: 70, speed: 2.2f);

    static Node Sweeper(WeaponLevel level, float arc, float speed)
    {
        var size = level.Size;
        // Hangs the broom from its origin: at size 1.6 the middle is at -0.72 and the box 1.44
        // high, so it reaches from 0 down to -1.44.
        var middle = new Vector2(0, -size * 0.45f);
        var broom = Hitting(HitTags.Bloom, level.Attack, Oblong(size * 0.36f, size * 0.9f, middle), knockBack: 4)
            .With(Look(level.Art("weapons/broom"), size, middle), Living(level.Seconds))
            .Holding(Dust(level, -1), Dust(level, 1));
        return new Node().Holding(broom).With(
            new Enlarged(),
            new Sweeping { Broom = broom, Arc = arc, StrokeSeconds = StrokeSeconds, Speed = speed },
            new Destroy(level.Seconds));
    }

    /// <summary>
    /// Side is -1 or 1, for a puff left or right of the broom's lower end.
    /// </summary>
    static Node Dust(WeaponLevel level, int side) => new Node()
        .With(Look(level.IsSuper ? "weapons/spark" : "weapons/dust", level.Size * 0.26f), Living(level.Seconds, Billow))
        .At(side * level.Size * 0.26f, -level.Size * 0.86f);
}
