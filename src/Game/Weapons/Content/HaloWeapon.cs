using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>A ring of light around the player that hurts whatever is inside. Each ring takes over from the last.</summary>
sealed class HaloWeapon() : Weapon(Skill.Halo, "ヘイロー", "てんしのわ",
    new(1, Count: 1, Attack: 4, Interval: 2, Size: 2.2f, Seconds: 2, "光の輪に入った敵にダメージ"),
    new(2, Count: 1, Attack: 5, Interval: 2, Size: 2.53f, Seconds: 2, "光の輪が{size}広がる"),
    new(3, Count: 1, Attack: 6, Interval: 2, Size: 2.9f, Seconds: 2, "光の輪が{size}広がる"),
    new(4, Count: 1, Attack: 7.5f, Interval: 2, Size: 3.33f, Seconds: 2, "光の輪が{size}広がる"),
    new(5, Count: 1, Attack: 13.5f, Interval: 2, Size: 3.8f, Seconds: 3, "広い輪で、ニンジンが出やすい！"))
{
    /// <summary>How much of the picture's width the ring itself takes.</summary>
    const float RingShare = 0.94f;

    // Each turns by its picture's symmetry in one interval, so that the change of rings cannot be seen.
    static readonly Move Turn = new(2, t => Pose.Rest with { Angle = -90 * t, Scale = new(1 + 0.015f * Ease.Wave(t)) });

    static readonly Move SuperTurn = new(3, t => Pose.Rest with
    {
        Angle = -90 * t,
        Opacity = Math.Min(Ease.Out(Ease.Span(t, 0, 1 / 3f)), 1 - Ease.In(Ease.Span(t, 2 / 3f, 1))),
    });

    public override CoolDown CoolDownAt(WeaponLevel level) => CoolDown.None;

    public override void Begin(Scene scene) => scene.Sound.PlayBGM(BGMSoundData.BGM.HaloSE);

    public override void Fire(Shot shot) => shot.Attach(shot.Level.IsSuper ? SuperHalo(shot.Level) : Halo(shot.Level));

    static Node Halo(WeaponLevel level) =>
        Ring(level, HitTags.Halo, Turn).With(new Enlarged { BySteps = true }, new Lingering(level.Seconds) { ClearsHaloMark = true });

    static Node SuperHalo(WeaponLevel level) =>
        Ring(level, HitTags.Halo2, SuperTurn).With(new Enlarged(), new Lingering(level.Seconds) { ReleasesBoss = false });

    static Node Ring(WeaponLevel level, string tag, Move turn) => Hitting(tag, level.Attack, Disc(level.Size * RingShare))
        .With(Look(level.ArtByLevel("weapons/halo"), level.Size, plane: Planes.Floor + 1))
        .Entering(turn);
}
