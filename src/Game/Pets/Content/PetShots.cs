namespace Skyneck.Pets;

/// <summary>What the pets fire, set off and leave behind.</summary>
public static class PetShots
{
    const float KnockSpeed = -3;
    const float BlastSeconds = 0.35f;
    const float CloudSeconds = 3;

    static readonly Move Burst = new(BlastSeconds, t => Pose.Rest with { Scale = new(0.3f + 0.75f * Ease.Out(t)), Opacity = 1 - Ease.In(t) });

    static readonly Move Billow = new(CloudSeconds, t => Pose.Rest with
    {
        Scale = new(0.3f + 0.7f * Ease.Out(Ease.Span(t, 0, 0.12f)) + 0.02f * Ease.Wave(t * 3)),
        Angle = 30 * t,
        Opacity = 1 - Ease.Span(t, 0.85f, 1),
    });

    static readonly Move Twirl = new(0.9f, t => Pose.Rest with { Angle = 360 * t });

    public static readonly PetShot Bullet = Missile(nameof(Bullet), "マメ", "bean", HitTags.Weapon, power: 14, size: 0.42f, speed: 8);
    public static readonly PetShot Bullet2 = Missile(nameof(Bullet2), "ハリ", "needle", HitTags.Weapon, power: 8, size: 0.5f, speed: 11);
    public static readonly PetShot FireBullet = Missile(nameof(FireBullet), "火の玉", "fire", HitTags.Weapon, 24, 0.75f, 6, pierces: true);
    public static readonly PetShot FireBullet2 = Missile(nameof(FireBullet2), "大きな火の玉", "fire@big", HitTags.Weapon, 40, 1.15f, 6, pierces: true);
    public static readonly PetShot IceBullet = Missile(nameof(IceBullet), "つらら", "ice", HitTags.Weapon8, 10, 0.75f, 7, pierces: true);
    public static readonly PetShot IceBullet2 = Missile(nameof(IceBullet2), "大きなつらら", "ice@big", HitTags.Weapon8, 20, 1.15f, 7, pierces: true);
    public static readonly PetShot MBullet = Missile(nameof(MBullet), "まほうの星", "magic", HitTags.Weapon5, 0, 1.1f, 4, pierces: true, Twirl);

    public static readonly PetShot Explo1 = Blast(nameof(Explo1), "水しぶき", "splash", power: 8, size: 1.6f);
    public static readonly PetShot Explo2 = Blast(nameof(Explo2), "水しぶき", "splash", power: 12, size: 2);
    public static readonly PetShot Explo3 = Blast(nameof(Explo3), "水しぶき", "splash", power: 16, size: 2.4f);
    public static readonly PetShot Explo4 = Blast(nameof(Explo4), "水しぶき", "splash", power: 22, size: 3);
    public static readonly PetShot Explo5 = Blast(nameof(Explo5), "ばくはつ", "blast", power: 16, size: 1.2f);
    public static readonly PetShot Explo6 = Blast(nameof(Explo6), "ばくはつ", "blast", power: 24, size: 1.4f);
    public static readonly PetShot Explo7 = Blast(nameof(Explo7), "ばくはつ", "blast", power: 34, size: 1.6f);
    public static readonly PetShot Explo8 = Blast(nameof(Explo8), "ばくはつ", "blast", power: 48, size: 2);

    public static readonly PetShot PlayerGass1 = Cloud(nameof(PlayerGass1), "どくの雲", "spores", HitTags.Weapon7, size: 2.2f);
    public static readonly PetShot PlayerGass2 = Cloud(nameof(PlayerGass2), "どくの雲", "spores", HitTags.Weapon7, size: 2.8f);
    public static readonly PetShot PlayerGass3 = Cloud(nameof(PlayerGass3), "どくの雲", "spores", HitTags.Weapon7, size: 3.2f);
    public static readonly PetShot PlayerGass4 = Cloud(nameof(PlayerGass4), "どくの雲", "spores", HitTags.Weapon7, size: 3.8f);
    public static readonly PetShot RPlayerGass1 = Cloud(nameof(RPlayerGass1), "しびれ雲", "numb", HitTags.Weapon6, size: 1.8f);
    public static readonly PetShot RPlayerGass2 = Cloud(nameof(RPlayerGass2), "しびれ雲", "numb", HitTags.Weapon6, size: 2.2f);
    public static readonly PetShot RPlayerGass3 = Cloud(nameof(RPlayerGass3), "しびれ雲", "numb", HitTags.Weapon6, size: 2.6f);
    public static readonly PetShot RPlayerGass4 = Cloud(nameof(RPlayerGass4), "しびれ雲", "numb", HitTags.Weapon6, size: 3);

    static PetShot Missile(
        string name, string noun, string art, string tag, float power, float size, float speed, bool pierces = false, Move? spin = null)
    {
        const float Range = 8;
        var template = new Template($"Pet{name}", () => Armed(tag, power, art, size, size * 0.35f, Planes.Weapons).With(
            new Motion { Idle = spin, Entrance = Figures.Appear },
            new Body(),
            new PlayerLookAt2D(),
            new PlayerBullet { speed = speed, Pierces = pierces },
            new Destroy(Range / speed)));
        return new(noun, template, tag, power) { Pierces = pierces };
    }

    static PetShot Blast(string name, string noun, string art, float power, float size)
    {
        var template = new Template($"Pet{name}", () => Armed(HitTags.Weapon, power, art, size, size / 2, Planes.Weapons)
            .With(new PlayerBom(), new Destroy(BlastSeconds)).Entering(Burst));
        return new(noun, template, HitTags.Weapon, power) { Width = size };
    }

    static PetShot Cloud(string name, string noun, string art, string tag, float size)
    {
        var template = new Template($"Pet{name}", () => Armed(tag, 0, art, size, size * 0.45f, Planes.Floor)
            .With(new Destroy(CloudSeconds)).Entering(Billow));
        return new(noun, template, tag, 0) { Width = size };
    }

    static Node Armed(string tag, float power, string art, float size, float radius, int plane)
    {
        var node = new Node(tag: tag).With(new Sprite($"pets/shots/{art}", size) { Depth = plane }, Collider.Circle(Layers.Weapon, radius));
        return power > 0 ? node.With(new Atk(power), new KnockBack(KnockSpeed)) : node;
    }
}
