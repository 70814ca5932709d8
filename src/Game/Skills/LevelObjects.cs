namespace Skyneck.Skills;

/// <summary>The run's skill levels. Each level of each skill is an object of its own, and only the present one is on.</summary>
public sealed class LevelObjects : Component
{
    public const int LastLevel = 4;

    /// <summary>A weapon's Super form counts as the level after its last.</summary>
    public const int Super = 5;

    readonly Dictionary<Skill, Node?[]> objects = Enum.GetValues<Skill>().ToDictionary(skill => skill, _ => new Node?[Super + 1]);
    readonly Dictionary<Skill, int> levels = [];
    readonly List<Skill> weapons = [];
    readonly List<Skill> passives = [];

    /// <summary>The weapons that the player owns, in the order they were gained.</summary>
    public IReadOnlyList<Skill> MyWeapon => weapons;

    /// <summary>The passive skills that the player owns, in the order they were gained.</summary>
    public IReadOnlyList<Skill> MySkill => passives;

    /// <summary>Takes note of a level's object, and switches it off until that level is reached.</summary>
    public Node Register(Skill skill, int level, Node node) => objects[skill][level] = node.Off();

    /// <summary>0 for a skill that is not owned.</summary>
    public int LevelOf(Skill skill) => levels.GetValueOrDefault(skill);

    /// <summary>What the skill's level object that is on carries.</summary>
    public T? Holder<T>(Skill skill) where T : class => objects[skill][LevelOf(skill)]?.Find<T>();

    /// <summary>Whether a card can still raise the skill: it is below its last level, and has a slot or finds a free one.</summary>
    public bool CanRaise(Skill skill) => LevelOf(skill) switch
    {
        0 => SlotsFor(skill).Count < SkillTable.Slots,
        var level => level < LastLevel,
    };

    /// <summary>The level step of every skill.</summary>
    public void Raise(Skill skill)
    {
        if (CanRaise(skill))
            SwitchTo(skill, LevelOf(skill) + 1);
    }

    /// <summary>Switches the present level off and the given one on.</summary>
    public void SwitchTo(Skill skill, int level)
    {
        var before = LevelOf(skill);
        if (level == 0)
            SlotsFor(skill).Remove(skill);
        else if (before == 0)
            SlotsFor(skill).Add(skill);
        levels[skill] = level;
        objects[skill][before]?.SwitchOff();
        objects[skill][level]?.SwitchOn();
    }

    List<Skill> SlotsFor(Skill skill) => SkillTable.IsWeapon(skill) ? weapons : passives;
}
