/*
 * Throws a carrier node that holds a visible bomb and a blast that is switched off. The carrier
 * has a collider but no attack of its own; the damage sits on the blast and, in the Super form, on
 * the embers it holds. Bomb receives both children and the blast's length, so it can change one
 * for the other.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>Bombs for the nearest enemy; the Super form is dynamite that scatters stars. A level's size is its blast's.</summary>
sealed class BombWeapon() : Weapon(Skill.Bomb, "ボム", "ダイナマイト",
    new(1, Count: 1, Attack: 20, Interval: 4, Size: 2.2f, Seconds: 3, "近くの敵に爆弾を投げる"),
    new(2, Count: 2, Attack: 20, Interval: 4, Size: 2.2f, Seconds: 3, "投げる数が{count}つになる"),
    new(3, Count: 3, Attack: 20, Interval: 3, Size: 2.2f, Seconds: 3, "投げる数が{count}つになる"),
    new(4, Count: 4, Attack: 30, Interval: 3, Size: 2.2f, Seconds: 3, "投げる数が{count}つになる"),
    new(5, Count: 1, Attack: 105, Interval: 4, Size: 5.6f, Seconds: 3, "力をためて特大の一発！"))
{
    const float Speed = 4.5f;
    /// <summary>
    /// Sets both how many embers there are and the angle between them, here 45 degrees, so the ring
    /// stays even when it changes.
    /// </summary>
    const int Embers = 8;
    const float EmberShare = 0.25f;

    /// <summary>
    /// Keeps the full turn of Spin but stretches it from 0.36 to 0.8 seconds.
    /// </summary>
    static readonly Move Tumble = Spin with { Seconds = 0.8f };

    public override float Gap => 0.8f;

    public override void Fire(Shot shot) => shot.Release(shot.Level.IsSuper ? Dynamite(shot.Level) : RoundBomb(shot.Level, shot.Index));

    /// <summary>Every second one is striped.</summary>
    static Node RoundBomb(WeaponLevel level, int index) =>
        Thrown(level, "weapons/bomb".Variant("2", when: index % 2 == 1), size: 0.6f, blastSeconds: 0.6f, Sfx.BombSE);

    static Node Dynamite(WeaponLevel level) => Thrown(level, "weapons/dynamite", size: 0.95f, blastSeconds: 0.8f, Sfx.BombMaxSE);

    static Node Thrown(WeaponLevel level, string art, float size, float blastSeconds, Sfx bang)
    {
        var picture = new Node().With(Look(art, size), Living(level.Seconds, Tumble));
        // The blast hits a little inside its picture: size 2.2 gives a disc 1.94 wide. It is built
        // with the bomb but starts off, or it would hurt enemies from the moment of the throw.
        var blast = Hitting(HitTags.Bomb, level.Attack, Disc(level.Size * 0.88f), knockBack: 4)
            .With(Look(level.Art("weapons/blast"), level.Size, plane: BehindEnemies), new BombSE(bang))
            .Entering(Burst with { Seconds = blastSeconds })
            .Holding(Enumerable.Range(0, level.IsSuper ? Embers : 0).Select(place => Ember(level, place, blastSeconds)))
            .Off();
        return new Node().Holding(picture, blast).With(
            Disc(size * 0.7f),
            new Body(),
            new Enlarged(),
            new Bomb { speed = Speed, Explosion = blast, Sp = picture, BlastSeconds = blastSeconds },
            new Destroy(level.Seconds));
    }

    static Node Ember(WeaponLevel level, int place, float seconds)
    {
        const float size = 0.5f;
        // Spaces the embers evenly on a circle: at size 5.6 the radius is 2.24, and place 2 lies
        // at 90 degrees.
        var spot = Geometry.Heading(360f / Embers * place) * level.Size * 0.4f;
        // Each ember carries a quarter of the blast's attack, so 105 gives 26.25. Its collider is
        // on PinBall's layer, not the weapons' usual one.
        return Hitting(HitTags.Bomb, level.Attack * EmberShare, Collider.Circle(PinBall.Layer, size * 0.4f), knockBack: 2)
            .With(Look("weapons/ember", size, plane: Planes.Weapons + 1), Living(seconds, Spin), new Body(), new PinBall(0.4f))
            .At(spot.X, spot.Y);
    }
}
