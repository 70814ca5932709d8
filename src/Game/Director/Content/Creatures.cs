/*
 * Holds the base figures of the enemies, which other code scales. Casts picks creatures and ranks
 * for a stage; EnemyTemplates builds nodes from their size, speed and trick, and passes the
 * creature to StageCurve for its strength. The tricks must stay above the creatures that use them,
 * because static fields are set in the order they are written and a later trick would still be
 * null. Minions bypass Casts and are picked by boss stage less one, so their order matters.
 */
namespace Skyneck.Director;

/// <summary>Every kind of enemy, one a row.</summary>
public static class Creatures
{
    // Dozens come at once, and all at one spot, so each does little.
    static readonly Trick Ray = new Trick.Shots("hazards/shot", Every: 9, Speed: 2.4f, Damage: 0.35f);
    /// <summary>
    /// Damage is a share of the enemy's own attack: 50 * 0.4 = 20, with pierce passed on
    /// separately. A mini-boss divides Every by 5, so 10 becomes 2.
    /// </summary>
    static readonly Trick Spell = new Trick.Shots("hazards/orb", Every: 10, Speed: 1.8f, Damage: 0.4f);
    /// <summary>
    /// For a mini-boss Every drops to 1, which is shorter than the 3 that the gas lasts.
    /// </summary>
    static readonly Trick Fumes = new Trick.Gas(Every: 5, Lasts: 3, Damage: 0.4f);
    /// <summary>
    /// Has no Every, because EnemyTemplates hands it to the Enemy as its Bom instead of adding a
    /// component that repeats. A mini-boss's rate therefore leaves it alone, but its scale applies.
    /// </summary>
    static readonly Trick Bang = new Trick.Blast(Damage: 0.25f);

    // Quick and frail
    public static readonly Creature Bat = new("enemies/bat", Size: 0.76f, Speed: 0.95f, Health: 0.8f, Attack: 0.9f, Flies: true);
    /// <summary>
    /// Size sets the body as well as the picture: the collider's radius is 0.7 * 0.28 = 0.196.
    /// </summary>
    public static readonly Creature Rat = new("enemies/rat", Size: 0.7f, Speed: 1.05f, Health: 0.7f, Attack: 0.85f);
    public static readonly Creature Dragonfly =
        new("enemies/dragonfly", Size: 0.76f, Speed: 1.2f, Health: 0.6f, Attack: 0.85f, Flies: true);
    /// <summary>
    /// Without Flies it gets the walking motion, not the hover.
    /// </summary>
    public static readonly Creature Bird = new("enemies/bird", Size: 0.8f, Speed: 1.45f, Health: 0.55f, Attack: 0.85f);
    public static readonly Creature Rider = new("enemies/rider", Size: 0.84f, Speed: 1.3f, Health: 0.75f, Attack: 1);

    // The rank and file
    public static readonly Creature Fawn = new("enemies/fawn", Size: 0.76f, Speed: 0.7f, Health: 0.8f, Attack: 0.9f);
    public static readonly Creature Umbrella = new("enemies/umbrella", Size: 0.8f, Speed: 0.8f, Health: 0.9f, Attack: 1, Flies: true);
    public static readonly Creature Hare = new("enemies/hare", Size: 0.76f, Speed: 1, Health: 0.9f, Attack: 1);
    public static readonly Creature Horse = new("enemies/horse", Size: 0.8f, Speed: 0.85f, Health: 1, Attack: 1);
    public static readonly Creature Tiger = new("enemies/tiger", Size: 0.82f, Speed: 0.8f, Health: 1.2f, Attack: 1.1f);
    public static readonly Creature Penguin = new("enemies/penguin", Size: 0.82f, Speed: 0.75f, Health: 1.2f, Attack: 1.25f);
    public static readonly Creature Lion = new("enemies/lion", Size: 0.88f, Speed: 0.85f, Health: 1.25f, Attack: 1.2f);

    // Slow and tough
    public static readonly Creature Pig = new("enemies/pig", Size: 0.84f, Speed: 0.62f, Health: 1.5f, Attack: 1.1f);
    public static readonly Creature Cerberus = new("enemies/cerberus", Size: 0.94f, Speed: 0.7f, Health: 1.5f, Attack: 1.35f);
    public static readonly Creature Bear = new("enemies/bear", Size: 0.94f, Speed: 0.55f, Health: 1.8f, Attack: 1.35f);
    /// <summary>
    /// As a mini-boss it moves at 1.1, not 0.5, and its size becomes 2; creatures already faster
    /// than 1.1 keep their speed.
    /// </summary>
    public static readonly Creature Cow = new("enemies/cow", Size: 0.94f, Speed: 0.5f, Health: 2, Attack: 1.2f);

    // Tricksters
    public static readonly Creature Alien =
        new("enemies/alien", Size: 0.76f, Speed: 0.7f, Health: 0.9f, Attack: 1, Trick: Ray, TrickFrom: Rank.Two);
    public static readonly Creature Robot = new("enemies/robot", Size: 0.82f, Speed: 0.5f, Health: 1.2f, Attack: 1, Trick: Ray);
    public static readonly Creature Mermaid = new("enemies/mermaid", Size: 0.82f, Speed: 0.6f, Health: 0.9f, Attack: 1, Trick: Spell);
    /// <summary>
    /// TrickFrom keeps the spell for its mini-boss form, so a clown in an ordinary slot only walks.
    /// </summary>
    public static readonly Creature Clown =
        new("enemies/clown", Size: 0.82f, Speed: 0.9f, Health: 1, Attack: 1, Trick: Spell, TrickFrom: Rank.Boss);
    public static readonly Creature Anemone = new("enemies/anemone", Size: 0.8f, Speed: 0.5f, Health: 1.2f, Attack: 1, Trick: Fumes);
    public static readonly Creature Broccoli = new("enemies/broccoli", Size: 0.84f, Speed: 0.65f, Health: 1.3f, Attack: 1, Trick: Fumes);
    public static readonly Creature Orange =
        new("enemies/orange", Size: 0.74f, Speed: 0.9f, Health: 0.8f, Attack: 1, Trick: Bang, TrickFrom: Rank.Two);

    // The bosses' minions, in the order of the boss stages. They have one form only.
    public static readonly IReadOnlyList<Creature> Minions =
    [
        new("bosses/minion1", Size: 0.8f, Speed: 1.8f, Health: 1, Attack: 1),
        new("bosses/minion2", Size: 0.8f, Speed: 1.7f, Health: 1, Attack: 1),
        new("bosses/minion3", Size: 0.8f, Speed: 1.3f, Health: 1, Attack: 1),
    ];
}
