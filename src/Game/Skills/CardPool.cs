namespace Skyneck.Skills;

/// <summary>
/// The cards that a battle can still offer. The pool is worked out from the skills' levels whenever it is read,
/// so no pick or reroll can lose a card or double one.
/// </summary>
public sealed class CardPool
{
    public const int OfferSize = 3;

    readonly LevelObjects levels;
    readonly Dice dice;
    readonly List<Skill> skills;

    /// <summary>The starting pool. Unlike the card pool it has an order, which a reroll changes.</summary>
    readonly List<Skill> firstSkills;

    public CardPool(LevelObjects levels, StageChoice stage, SaveStore saves, Dice dice)
    {
        (this.levels, this.dice) = (levels, dice);
        var locked = SkillTable.SecretWeapons.Where((_, index) => !saves.Load(Keys.SecretWeapon(index + 1)));
        skills = stage.IsBoss ? [SkillTable.SecretWeaponOf(stage)] : [.. Enum.GetValues<Skill>().Except(locked)];
        firstSkills = [.. SkillTable.Weapons.Intersect(skills)];
    }

    /// <summary>The card pool: the next card of every skill that can still be raised.</summary>
    public IReadOnlyList<MoveSkill> moveSkills => [.. skills.Where(levels.CanRaise).Select(NextCard)];

    /// <summary>Three cards at random, or the last one or two in their order.</summary>
    public IReadOnlyList<MoveSkill> DrawOffer()
    {
        var pool = moveSkills;
        return pool.Count < OfferSize ? pool : dice.Deal(pool, OfferSize);
    }

    /// <summary>Three weapons. They go to the back of the starting pool, where a reroll is unlikely to reach them.</summary>
    public IReadOnlyList<MoveSkill> DrawStartingOffer()
    {
        if (firstSkills.Count < OfferSize)
            return DrawOffer();
        var reach = firstSkills.Count - (OfferSize - 1);
        var drawn = Enumerable.Range(0, OfferSize).Select(_ => dice.Take(firstSkills, reach)).ToList();
        firstSkills.AddRange(drawn);
        return [.. drawn.Select(NextCard)];
    }

    MoveSkill NextCard(Skill skill) => SkillTable.Card(skill, levels.LevelOf(skill) + 1);
}
