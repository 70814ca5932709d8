namespace Skyneck.Skills;

/// <summary>A level of the experience skill: a factor on what an orb gives.</summary>
public sealed class ExpPower : Component
{
    public required float expPower { get; init; }
}
