/*
 * Builds each pet shot as a PetShot that joins a noun, a template and the figures of the shot.
 * Missile makes what flies, Bursting what flashes up and goes, PlayerGass what lingers, and all
 * three arm their node through Armed. A helper passes the same power to the node and to the
 * PetShot, so the two agree; Fire is the exception, as its power sits in the flames and not in the
 * ball.
 */
namespace Skyneck.Pets;

/// <summary>What the pets fire, set off and leave behind.</summary>
public static class PetShots
{
    const float KnockSpeed = -3;
    /// <summary>
    /// A distance, not a time: Missile divides it by the speed, so a bean at speed 8 lives 1 second
    /// and the magic star at speed 4 lives 2. A speed of 0 would break this.
    /// </summary>
    const float Range = 8;
    const float FireSpeed = 6;
    const float IceSpeed = 7;
    /// <summary>
    /// Both the length of the Burst move and the delay of Destroy, so the node goes just as it has
    /// faded out.
    /// </summary>
    const float BlastSeconds = 0.35f;
    const float CloudSeconds = 3;

    /// <summary>
    /// Grows from 0.3 to 1.05 of its size while it fades to nothing.
    /// </summary>
    static readonly Move Burst = new(BlastSeconds, t => Pose.Rest with { Scale = new(0.3f + 0.75f * Ease.Out(t)), Opacity = 1 - Ease.In(t) });

    /// <summary>
    /// Over 3 seconds the cloud opens in the first 0.36, turns 30 degrees in all and fades from
    /// 2.55 on.
    /// </summary>
    static readonly Move Billow = new(CloudSeconds, t => Pose.Rest with
    {
        Scale = new(0.3f + 0.7f * Ease.Out(Ease.Span(t, 0, 0.12f)) + 0.02f * Ease.Wave(t * 3)),
        Angle = 30 * t,
        Opacity = 1 - Ease.Span(t, 0.85f, 1),
    });

    /// <summary>
    /// Must stand above MBullet: static fields are set in the order of the text, and MBullet takes
    /// this value as it is created. Burst and Billow are read only when a node is built.
    /// </summary>
    static readonly Move Twirl = new(0.9f, t => Pose.Rest with { Angle = 360 * t });

    public static readonly PetShot Bullet = Pellet(nameof(Bullet), "マメ", "bean", power: 56, size: 0.42f, speed: 8);
    public static readonly PetShot Bullet2 = Pellet(nameof(Bullet2), "ハリ", "needle", power: 36, size: 0.5f, speed: 11);
    public static readonly PetShot FireBullet = Fire(nameof(FireBullet), "火の玉", "fire", power: 24, size: 0.75f, flames: 1.4f);
    public static readonly PetShot FireBullet2 = Fire(nameof(FireBullet2), "大きな火の玉", "fire@big", power: 40, size: 1.15f, flames: 1.8f);
    public static readonly PetShot IceBullet = Icicle(nameof(IceBullet), "つらら", "ice", power: 10, size: 0.75f);
    public static readonly PetShot IceBullet2 = Icicle(nameof(IceBullet2), "大きなつらら", "ice@big", power: 20, size: 1.15f);
    public static readonly PetShot MBullet = Piercing(nameof(MBullet), "まほうの星", "magic", HitTags.Weapon5, power: 0, size: 1.1f, speed: 4, Twirl);

    public static readonly PetShot Explo1 = Blast(nameof(Explo1), "水しぶき", "splash", power: 8, size: 1.6f);
    public static readonly PetShot Explo2 = Blast(nameof(Explo2), "水しぶき", "splash", power: 12, size: 2);
    public static readonly PetShot Explo3 = Blast(nameof(Explo3), "水しぶき", "splash", power: 16, size: 2.4f);
    public static readonly PetShot Explo4 = Blast(nameof(Explo4), "水しぶき", "splash", power: 22, size: 3);
    public static readonly PetShot Explo5 = Blast(nameof(Explo5), "ばくはつ", "blast", power: 16, size: 1.2f);
    public static readonly PetShot Explo6 = Blast(nameof(Explo6), "ばくはつ", "blast", power: 24, size: 1.4f);
    public static readonly PetShot Explo7 = Blast(nameof(Explo7), "ばくはつ", "blast", power: 34, size: 1.6f);
    public static readonly PetShot Explo8 = Blast(nameof(Explo8), "ばくはつ", "blast", power: 48, size: 2);

    public static readonly PetShot PlayerGass1 = PlayerGass(nameof(PlayerGass1), "どくの雲", "spores", HitTags.Weapon7, size: 2.2f);
    public static readonly PetShot PlayerGass2 = PlayerGass(nameof(PlayerGass2), "どくの雲", "spores", HitTags.Weapon7, size: 2.8f);
    public static readonly PetShot PlayerGass3 = PlayerGass(nameof(PlayerGass3), "どくの雲", "spores", HitTags.Weapon7, size: 3.2f);
    public static readonly PetShot PlayerGass4 = PlayerGass(nameof(PlayerGass4), "どくの雲", "spores", HitTags.Weapon7, size: 3.8f);
    public static readonly PetShot RPlayerGass1 = PlayerGass(nameof(RPlayerGass1), "しびれ雲", "numb", HitTags.Weapon6, size: 1.8f);
    public static readonly PetShot RPlayerGass2 = PlayerGass(nameof(RPlayerGass2), "しびれ雲", "numb", HitTags.Weapon6, size: 2.2f);
    public static readonly PetShot RPlayerGass3 = PlayerGass(nameof(RPlayerGass3), "しびれ雲", "numb", HitTags.Weapon6, size: 2.6f);
    public static readonly PetShot RPlayerGass4 = PlayerGass(nameof(RPlayerGass4), "しびれ雲", "numb", HitTags.Weapon6, size: 3);

    static PetShot Pellet(string name, string noun, string art, float power, float size, float speed) =>
        new(noun, Missile(name, art, HitTags.Weapon, power, size, () => new PlayerBullet { speed = speed }), HitTags.Weapon, power);

    /// <summary>
    /// The ball is built with power 0, so Armed gives it no Atk; it carries the flames' template,
    /// which has the power. Width is likewise that of the flames: 1.4 for FireBullet, whose ball
    /// measures 0.75.
    /// </summary>
    static PetShot Fire(string name, string noun, string art, float power, float size, float flames)
    {
        var burst = new Template($"Pet{name}Flames", () => Bursting("blast", power, flames));
        var ball = Missile(name, art, tag: "", power: 0, size, () => new FireBall { speed = FireSpeed, Flames = burst });
        return new(noun, ball, HitTags.Weapon, power) { Width = flames };
    }

    static PetShot Icicle(string name, string noun, string art, float power, float size) =>
        Piercing(name, noun, art, HitTags.Weapon8, power, size, IceSpeed);

    /// <summary>
    /// Piercing is set twice, on the bullet that flies and on the PetShot that describes it; keep
    /// both in step.
    /// </summary>
    static PetShot Piercing(string name, string noun, string art, string tag, float power, float size, float speed, Move? spin = null)
    {
        var template = Missile(name, art, tag, power, size, () => new PlayerBullet { speed = speed, Pierces = true }, spin);
        return new(noun, template, tag, power) { Pierces = true };
    }

    /// <summary>
    /// The PlayerBom is added here and not in Bursting, because the flames of a fire ball share
    /// Bursting and go without it.
    /// </summary>
    static PetShot Blast(string name, string noun, string art, float power, float size) =>
        new(noun, new($"Pet{name}", () => Bursting(art, power, size).With(new PlayerBom())), HitTags.Weapon, power) { Width = size };

    /// <summary>A cloud that stays where it was released.</summary>
    static PetShot PlayerGass(string name, string noun, string art, string tag, float size)
    {
        // Power 0 leaves a cloud without Atk and KnockBack, so the two kinds differ by tag, art
        // and size.
        var template = new Template($"Pet{name}", () => Armed(tag, 0, art, size, size * 0.45f, Planes.Floor)
            .With(new Destroy(CloudSeconds)).Entering(Billow));
        return new(noun, template, tag, 0) { Width = size };
    }

    /// <summary>
    /// Takes a function, not a bullet, so that every node built from the template gets a bullet of
    /// its own.
    /// </summary>
    static Template Missile(string name, string art, string tag, float power, float size, Func<PlayerBullet> flight, Move? spin = null) =>
        new($"Pet{name}", () =>
        {
            var bullet = flight();
            return Armed(tag, power, art, size, size * 0.35f, Planes.Weapons).With(
                new Motion { Idle = spin, Entrance = Figures.Appear },
                new Body(),
                new PlayerLookAt2D(),
                bullet,
                new Destroy(Range / bullet.speed));
        });

    /// <summary>
    /// The collider's radius is half the size, so it spans the whole picture at rest: Explo4, of
    /// size 3, has a radius of 1.5. A missile's is only 0.35 of its size.
    /// </summary>
    static Node Bursting(string art, float power, float size) =>
        Armed(HitTags.Weapon, power, art, size, size / 2, Planes.Weapons).With(new Destroy(BlastSeconds)).Entering(Burst);

    static Node Armed(string tag, float power, string art, float size, float radius, int plane)
    {
        var node = new Node(tag: tag).With(new Sprite($"pets/shots/{art}", size) { Depth = plane }, Collider.Circle(Layers.Weapon, radius));
        // Atk and KnockBack come together or not at all, so a shot of power 0, such as MBullet,
        // does not knock back through this node either.
        return power > 0 ? node.With(new Atk(power), new KnockBack(KnockSpeed)) : node;
    }
}
