namespace Skyneck.Skills;

/// <summary>Each level of each skill is an object of its own: switching it on is what gives the player that level.</summary>
public sealed class LevelObjects : Component
{
    public const int LastLevel = 4;

    /// <summary>A weapon's Super form counts as the level after its last.</summary>
    public const int Super = 5;

    readonly Dictionary<Skill, Node?[]> objects = Enum.GetValues<Skill>().ToDictionary(skill => skill, _ => new Node?[Super + 1]);

    /// <summary>Takes note of a level's object, and switches it off until that level is reached.</summary>
    public Node Register(Skill skill, int level, Node node) => objects[skill][level] = node.Off();

    /// <summary>The level whose object is on, or 0.</summary>
    public int LevelOf(Skill skill) => Math.Max(0, Array.FindLastIndex(objects[skill], node => node is { IsOn: true }));

    /// <summary>What the skill's level object that is on carries.</summary>
    public T? Holder<T>(Skill skill) where T : class => objects[skill][LevelOf(skill)]?.Find<T>();

    /// <summary>Switches the present level off and the given one on.</summary>
    public void SwitchTo(Skill skill, int level)
    {
        objects[skill][LevelOf(skill)]?.SwitchOff();
        objects[skill][level]?.SwitchOn();
    }
}
