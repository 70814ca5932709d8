/*
 * Holds the species table, one row a species, each with its effects in order of level, starting at
 * level 0. The helpers below the table turn a short row into that array: Each maps listed values,
 * Growing feeds it 1 to 4, and the others fill in a Shoot with shots from PetShots.
 */
using static Skyneck.Pets.PetShots;

namespace Skyneck.Pets;

/// <summary>The 31 species, in the order of their numbers. Both the battle and the descriptions read this table.</summary>
public static class PetRoster
{
    /// <summary>
    /// A row's position is its identity: PetListEntity numbers it by index plus one, and PetPool
    /// splits the eggs between 20 and 21. The row count matters too, since pets are numbered level
    /// by level: the chick at level 1 is number 32, and one more species would make it 33.
    /// </summary>
    public static readonly IReadOnlyList<PetSpecies> Species =
    [
        // From a normal egg.
        new("おうえんピヨ", "chick", Growing(n => new StatChange(AllFour: n))),
        new("まもりガメ", "turtle", Growing(n => new StatChange(Defence: 5 * n))),
        new("はやてリス", "squirrel", Growing(n => new StatChange(Speed: 5 * n))),
        new("ちからカブト", "beetle", Growing(n => new StatChange(Attack: 3 * n))),
        new("ぱちんフグ", "pufferfish", Each([Explo1, Explo2, Explo3, Explo4], blast => new Explosion(blast))),
        new("げんきゾウ", "elephant", Growing(n => new StatChange(Health: 10 * n))),
        new("よつばテントウ", "ladybird", Growing(n => new StatChange(Luck: 10 * n))),
        new("いやしルーパー", "axolotl", Growing(n => new Regen(Percent: n, Seconds: 5))),
        new("マメでっポー", "pigeon", Growing(n => new Shoot(Bullet, Rest: 3, Count: n))),
        new("どくもくダケ", "mushroom", Clouds([PlayerGass1, PlayerGass2, PlayerGass3, PlayerGass4], lead: 0)),
        new("よこぎりネコ", "black-cat", Growing(n => new StatChange(AllFour: 2 * n, Luck: -10 * n))),
        new("こもりヤドカリ", "hermit-crab", Growing(n => new StatChange(Defence: 10 * n, Heal: -10 * n))),
        new("かぜのりヅル", "paper-crane", Growing(n => new StatChange(Speed: 10 * n, Health: -10 * n))),
        new("がむしゃらザメ", "shark", Growing(n => new StatChange(Attack: 5 * n, Defence: -10 * n))),
        new("どっかんヤマ", "volcano", Each([Explo5, Explo6, Explo7, Explo8], blast => new Explosion(blast))),
        new("もちアザラシ", "seal", Growing(n => new StatChange(Health: 20 * n, Speed: -5 * n))),
        new("ふくまちツムリ", "snail", Growing(n => new StatChange(Luck: 20 * n, AllFour: -2 * n))),
        new("ぐっすりヒツジ", "sheep", Each([200, 160, 120, 80], seconds => new Regen2(seconds))),
        new("ちくちくハリー", "hedgehog", [Needles(2, rest: 3), Needles(4, rest: 5), Needles(6, rest: 3), Needles(8, rest: 3)]),
        new("しびれクラゲ", "jellyfish", Clouds([RPlayerGass1, RPlayerGass2, RPlayerGass3, RPlayerGass4], lead: 2.5f)),

        // From a gold egg.
        new("こがねリュウ", "dragon", Growing(n => new StatChange(AllFour: 5 * n))),
        new("ほむらドリ", "phoenix", [Fire(FireBullet, 3), Fire(FireBullet, 2), Fire(FireBullet2, 2), Fire(FireBullet2, 1.5f)]),
        new("つららペンギン", "penguin", [Ice(IceBullet, 2.9f), Ice(IceBullet, 2.4f), Ice(IceBullet, 1.9f), Ice(IceBullet2, 1.9f)]),
        new("ほしのこキリン", "star-giraffe", Each([10, 20, 30, 50], Knack.QuickerCannon)),
        new("すいこみクジラ", "whale", Each([0.5f, 1, 1.5f, 2], Knack.LongerReach)),
        new("ときのフクロウ", "owl", Each([0.95f, 0.9f, 0.85f, 0.75f], Knack.SlowerEnemies)),
        new("せんじゅダコ", "octopus", Each([0.95f, 0.9f, 0.85f, 0.75f], Knack.QuickerWeapons)),
        new("よびこみダヌキ", "tanuki", Each([0.95f, 0.9f, 0.85f, 0.75f], Knack.QuickerWaves)),
        new("ものしりギツネ", "fox", Each([1.1f, 1.2f, 1.3f, 1.5f], Knack.MoreExperience)),
        new("こばんガエル", "frog", Each([20, 50, 100, 200], luck => new StatChange(Luck: luck, AllFour: -7))),
        new("まほうニンジン", "carrot-wizard", Each([100, 80, 50, 30], seconds => new Shoot(MBullet, seconds))),
    ];

    /// <summary>
    /// The value at index i becomes the effect of level i, so the sheep's 200, 160, 120, 80 gives
    /// 200 at level 0 and 80 at level 3.
    /// </summary>
    static PetEffect[] Each<T>(T[] byLevel, Func<T, PetEffect> effect) => [.. byLevel.Select(effect)];

    /// <summary>An effect that is once, twice, three and four times as strong.</summary>
    static PetEffect[] Growing(Func<int, PetEffect> effect) => Each([1, 2, 3, 4], effect);

    static Shoot Needles(int count, float rest) => new(Bullet2, rest, count);

    /// <summary>
    /// The penguin's last level keeps the rest of 1.9 and gains by its icicle instead, whose power
    /// is 20 and not 10.
    /// </summary>
    static Shoot Ice(PetShot icicle, float rest) => new(icicle, rest);

    /// <summary>
    /// The phoenix gains by turns: a shorter rest, a ball of power 40 in place of 24, then a
    /// shorter rest again.
    /// </summary>
    static Shoot Fire(PetShot ball, float rest) => new(ball, rest) { Lead = 0.2f };

    /// <summary>
    /// Needs four shots, one a level. A cloud lasts 3 seconds, so a rest of 3.5 leaves a gap
    /// between two clouds, while 2.8 and 2.1 let them overlap. Only the first three levels set a
    /// rest of their own for slot 2.
    /// </summary>
    static PetEffect[] Clouds(PetShot[] cloud, float lead) =>
    [
        new Shoot(cloud[0], 3.5f) { Lead = lead, RestInSlot2 = 3.9f },
        new Shoot(cloud[1], 3.5f) { Lead = lead, RestInSlot2 = 3.9f },
        new Shoot(cloud[2], 2.8f) { Lead = lead, RestInSlot2 = 2.9f },
        new Shoot(cloud[3], 2.1f) { Lead = lead },
    ];
}
