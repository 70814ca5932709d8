using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>Makes a new projectile as much larger as the size skill says.</summary>
public sealed class Enlarged : Component
{
    const float StepPerLevel = 0.05f;

    /// <summary>For what is wide already: a small step for each level of the skill, in place of the skill's own factors.</summary>
    public bool BySteps { get; init; }

    protected override void OnCreate()
    {
        if (BySteps)
            Self.Scale *= 1 + StepPerLevel * Scene.One<LevelObjects>().LevelOf(Skill.Big);
        else if (Scene.One<Passives>().Big is { } big)
            Self.Scale *= new Vector2(big.x, big.y);
    }
}
