/*
 * Drops a shock, with a bolt standing on it, at the position of a randomly chosen visible enemy.
 * Each shot chooses its own target when it fires. The shock does the damage, while the bolt is
 * only a picture and flickers out sooner.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>Lightning on enemies in view. A level's size is that of the shock where a bolt lands.</summary>
sealed class ThunderWeapon() : Weapon(Skill.Thunder, "サンダー", "ギガサンダー",
    new(1, Count: 1, Attack: 40, Interval: 5, Size: 1.7f, Seconds: 0.4f, "画面の敵にかみなりを落とす"),
    new(2, Count: 2, Attack: 40, Interval: 5, Size: 1.7f, Seconds: 0.4f, "かみなりが{count}発になる"),
    new(3, Count: 3, Attack: 48, Interval: 4.5f, Size: 1.7f, Seconds: 0.4f, "待ち時間がへり、{count}発落ちる"),
    new(4, Count: 4, Attack: 60, Interval: 4, Size: 1.7f, Seconds: 0.4f, "待ち時間がへり、{count}発落ちる"),
    new(5, Count: 8, Attack: 72, Interval: 4, Size: 2.1f, Seconds: 0.4f, "大きなかみなりが{count}連発！"))
{
    const float BoltLength = 3.6f;

    static readonly Move Flicker = new(0.3f, t => Pose.Rest with
    {
        Scale = new(1.2f - 0.7f * Ease.In(t), 1),
        Offset = new(0, 0.8f * (1 - Ease.Span(t, 0, 0.12f))),
        Opacity = 1 - Ease.In(t),
        Glow = 0.4f + 0.4f * Ease.Wave(t * 3),
    });

    public override float Gap => 0.1f;

    /// <summary>
    /// A volley of several bolts adds one more gap of 0.1 seconds; a single bolt adds nothing.
    /// </summary>
    public override float FollowThrough(WeaponLevel level) => level.Count > 1 ? Gap : 0;

    public override CoolDown CoolDownAt(WeaponLevel level) => CoolDown.Once;

    public override void Fire(Shot shot)
    {
        // With no enemy in view the shot passes without releasing anything.
        if (Targets.RandomVisible(shot.Scene) is { } target)
            shot.ReleaseAt(Thunder(shot.Level), target.Position);
    }

    /// <summary>
    /// The bolt's child node has no collider, so only this disc hurts, 1.6 wide at size 1.7.
    /// </summary>
    static Node Thunder(WeaponLevel level) => Hitting(HitTags.Thunder, level.Attack, Disc(level.Size * 0.94f))
        .With(Look(level.Art("weapons/shock"), level.Size, plane: BehindEnemies))
        .With(new Enlarged { BySteps = true }, new Destroy(level.Seconds))
        .Entering(Burst with { Seconds = level.Seconds })
        .Holding(Bolt(level));

    /// <summary>
    /// Lifts the bolt by 1.69, a little under half its length of 3.6, so its foot ends just below
    /// the spot that is struck.
    /// </summary>
    static Node Bolt(WeaponLevel level) =>
        new Node().With(Look(level.Art("weapons/bolt"), BoltLength, new(0, BoltLength * 0.47f), Planes.Effects)).Entering(Flicker);
}
