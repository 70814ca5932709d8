using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>Arrows lobbed overhead, more of them piercing with each level. The Super form rains stars from the sky.</summary>
sealed class ArrowWeapon() : Weapon(Skill.Arrow, new("アロー", "りゅうせいのや"),
    new(1, Count: 2, Attack: 20, Interval: 2.5f, Size: 0.85f, Seconds: 3.4f, "{0}本の矢を山なりにはなつ"),
    new(2, Count: 3, Attack: 20, Interval: 2.5f, Size: 0.85f, Seconds: 3.4f, "矢が{0}本に・1本はつらぬく"),
    new(3, Count: 4, Attack: 20, Interval: 2, Size: 0.85f, Seconds: 3.4f, "矢が{0}本に・2本はつらぬく"),
    new(4, Count: 4, Attack: 26, Interval: 2, Size: 0.85f, Seconds: 3.4f, "すべての矢がつらぬく"),
    new(5, Count: 1, Attack: 52, Interval: 0.22f, Size: 1.9f, Seconds: 2, "流れ星の矢がふりそそぐ"))
{
    const float RainHeight = 6;
    const float RainReach = 4;

    /// <summary>For levels 1 to 4, each arrow of the volley: how far beside the player it starts, and whether it pierces.</summary>
    static readonly (float Beside, bool Pierces)[][] Volleys =
    [
        [(0, false), (-0.1f, false)],
        [(0, false), (0.05f, false), (-0.1f, true)],
        [(0, false), (-0.1f, true), (0.05f, false), (0.1f, true)],
        [(0, true), (-0.1f, true), (0.05f, true), (0.1f, true)],
    ];

    public override void Fire(Shot shot)
    {
        if (shot.Level.IsSuper)
        {
            shot.Release(Falling(shot.Level), new(shot.Scene.Dice.Between(-RainReach, RainReach), RainHeight), angle: 180);
            return;
        }
        var (beside, pierces) = Volleys[shot.Level.Number - 1][shot.Index];
        shot.Release(pierces ? Lobbed(shot.Level, "weapons/arrow@piercing") : Lobbed(shot.Level, "weapons/arrow").With(new SingleHit(Spark)), new(beside, 0));
        shot.PlayIfLast(Sfx.ArrowSE);
    }

    // Heavy and floaty, so that the arc stays on screen and is slow enough for the arrow's tip to follow it.
    static Node Lobbed(WeaponLevel level, string art) =>
        Shaft(level, art, Slab(level.Size * 0.32f, level.Size * 0.92f)).With(new Body { Mass = 1.25f, GravityScale = 0.38f, Drag = 0.4f }, new Arrow());

    static Node Falling(WeaponLevel level) =>
        Shaft(level, "weapons/star-arrow", Slab(level.Size * 0.3f, level.Size * 0.65f, new(0, level.Size * 0.15f)))
            .With(new Body { GravityScale = 0.75f });

    static Node Shaft(WeaponLevel level, string art, Collider collider) =>
        Hitting(HitTags.Arrow, level.Attack, collider).With(Look(art, level.Size), Living(level.Seconds), new Enlarged(), new Destroy(level.Seconds));
}
