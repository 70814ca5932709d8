/*
 * Maps the tag on a weapon object to its Hit row: how it deals damage, which skill's total it adds
 * to, whether it knocks back and which status it brings. Callers look a tag up through Of, and
 * IsWeapon asks the same table whether the row names a skill. Several tags may share one skill, so
 * a total can gather hits of different kinds.
 */
using System.Collections.Frozen;
using Skyneck.Skills;

namespace Skyneck.Battle;

/// <summary>The tags that weapon objects carry, and what each does to an enemy or the boss.</summary>
public static class HitTags
{
    /// <summary>A pet's plain hit.</summary>
    public const string Weapon = "Weapon";
    public const string Bullet = "Bullet";
    public const string Sword = "Sword";
    public const string Arrow = "Arrow";
    public const string Wind = "Wind";
    public const string Ukulele = "Ukulele";
    public const string Bomb = "Bomb";
    public const string Thunder = "Thunder";
    public const string Dirk = "Dirk";
    public const string Moon = "Moon";
    public const string Bloom = "Bloom";
    /// <summary>
    /// Adds to the same total as Wind, but deals its damage repeatedly while it overlaps instead of
    /// once.
    /// </summary>
    public const string Wind2 = "Wind2";
    public const string Halo = "Halo";
    public const string Beam = "Beam";
    public const string FPM = "FPM";
    /// <summary>
    /// Shares Halo's total and also brings HaloMark, as FPM2 shares FPM's and brings Slow.
    /// </summary>
    public const string Halo2 = "Halo2";
    public const string FPM2 = "FPM2";
    /// <summary>
    /// Weapon5 to Weapon7 bring only a status, while Weapon8 deals damage once and brings Stop as
    /// well.
    /// </summary>
    public const string Weapon5 = "Weapon5";
    public const string Weapon6 = "Weapon6";
    public const string Weapon7 = "Weapon7";
    public const string Weapon8 = "Weapon8";
    public const string GiraffeCanon = "GiraffeCanon";

    /// <summary>
    /// A tag needs a row here to count as a hit. A key written twice would not fail: the later row
    /// would replace the earlier.
    /// </summary>
    static readonly FrozenDictionary<string, Hit> Table = new Dictionary<string, Hit>
    {
        [Weapon] = new(HitKind.Direct, KnocksBack: true),
        [Bullet] = new(HitKind.Direct, Skill.Bullet, KnocksBack: true),
        [Sword] = new(HitKind.Direct, Skill.Sword, KnocksBack: true),
        [Arrow] = new(HitKind.Direct, Skill.Arrow),
        [Wind] = new(HitKind.Direct, Skill.Wind),
        [Ukulele] = new(HitKind.Direct, Skill.Ukulele),
        [Bomb] = new(HitKind.Direct, Skill.Bomb, KnocksBack: true),
        [Thunder] = new(HitKind.Direct, Skill.Thunder),
        [Dirk] = new(HitKind.Direct, Skill.Dirk),
        [Moon] = new(HitKind.Direct, Skill.Moon, KnocksBack: true),
        [Bloom] = new(HitKind.Direct, Skill.Bloom, KnocksBack: true),
        [Wind2] = new(HitKind.Lingering, Skill.Wind),
        [Halo] = new(HitKind.Lingering, Skill.Halo),
        [Beam] = new(HitKind.Lingering, Skill.Beam),
        [FPM] = new(HitKind.Lingering, Skill.FPM),
        [Halo2] = new(HitKind.Lingering, Skill.Halo, Status: Status.HaloMark),
        [FPM2] = new(HitKind.Lingering, Skill.FPM, Status: Status.Slow),
        [Weapon5] = new(HitKind.Harmless, Status: Status.Carrot),
        [Weapon6] = new(HitKind.Harmless, Status: Status.Stop),
        [Weapon7] = new(HitKind.Harmless, Status: Status.Poison),
        [Weapon8] = new(HitKind.Direct, Status: Status.Stop),
        [GiraffeCanon] = new(HitKind.Cannon),
    }.ToFrozenDictionary();

    /// <summary>
    /// Null for a tag without a row. The match is exact, case included, and a null tag throws.
    /// </summary>
    public static Hit? Of(string tag) => Table.GetValueOrDefault(tag);

    /// <summary>Whether the tag is that of one of the 13 weapons, and not a pet's or the cannon's.</summary>
    public static bool IsWeapon(string tag) => Of(tag)?.Total is not null;
}
