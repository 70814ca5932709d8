using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>Arrows lobbed overhead: blue ones pierce, and golden ones end in a burst of light at the first enemy. The Super form rains stars.</summary>
sealed class ArrowWeapon() : Weapon(Skill.Arrow, "アロー", "りゅうせいのや",
    new(1, Count: 2, Attack: 12, Interval: 2.5f, Size: 1, Seconds: 3.4f, "つらぬく矢を{count}本うちあげる"),
    new(2, Count: 3, Attack: 14, Interval: 2.5f, Size: 1, Seconds: 3.4f, "はじける矢がくわわり{count}本になる"),
    new(3, Count: 4, Attack: 14, Interval: 2, Size: 1, Seconds: 3.4f, "矢が{count}本になる"),
    new(4, Count: 4, Attack: 21, Interval: 2, Size: 1, Seconds: 3.4f, "矢がするどくなる"),
    new(5, Count: 1, Attack: 36.75f, Interval: 0.22f, Size: 1.9f, Seconds: 2, "流れ星の矢がふりそそぐ！"))
{
    const float RainHeight = 6;
    const float RainReach = 4;
    const float BurstSize = 1.5f;

    /// <summary>For two, three and four arrows: how far beside the player each starts, and whether it bursts.</summary>
    static readonly Dictionary<int, (float Beside, bool Bursts)[]> Volleys = new()
    {
        [2] = [(0, false), (-0.1f, false)],
        [3] = [(0, false), (0.05f, false), (-0.1f, true)],
        [4] = [(0, false), (-0.1f, true), (0.05f, false), (0.1f, true)],
    };

    public override void Fire(Shot shot)
    {
        if (shot.Level.IsSuper)
        {
            shot.Release(Arrow4(shot.Level), new(shot.Scene.Dice.Between(-RainReach, RainReach), RainHeight), angle: 180);
            return;
        }
        var (beside, bursts) = Volleys[shot.Level.Count][shot.Index];
        shot.Release(bursts ? Arrow1(shot.Level) : Arrow3(shot.Level), new(beside, 0));
        shot.PlayIfLast(Sfx.ArrowSE);
    }

    /// <summary>The golden arrow, which ends at its first enemy.</summary>
    static Node Arrow1(WeaponLevel level) => Lobbed(level, "weapons/arrow@bursting")
        .With(new SingleHit(Splash(HitTags.Arrow, "weapons/starburst", BurstSize, Burst)));

    /// <summary>The blue arrow, which flies on through enemies.</summary>
    static Node Arrow3(WeaponLevel level) => Lobbed(level, "weapons/arrow");

    // Heavy and floaty, so that the arc stays on screen and is slow enough for the arrow's tip to follow it.
    static Node Lobbed(WeaponLevel level, string art) => Shaft(level, art, Oblong(level.Size * 0.32f, level.Size * 0.92f))
        .With(new Body { Mass = 1.25f, GravityScale = 0.38f, Drag = 0.4f }, new Arrow());

    /// <summary>The falling star.</summary>
    static Node Arrow4(WeaponLevel level) =>
        Shaft(level, "weapons/star-arrow", Oblong(level.Size * 0.3f, level.Size * 0.65f, new(0, level.Size * 0.15f)))
            .With(new Body { GravityScale = 0.75f })
            .Holding(new Node().With(
                Look("weapons/star-trail", level.Size * 2.4f, new(0, -level.Size * 0.9f), Planes.Weapons - 1), Living(level.Seconds)));

    static Node Shaft(WeaponLevel level, string art, Collider collider) => Hitting(HitTags.Arrow, level.Attack, collider)
        .With(Look(art, level.Size), Living(level.Seconds), new Enlarged(), new Destroy(level.Seconds));
}
