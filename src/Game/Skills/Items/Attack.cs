namespace Skyneck.Skills;

/// <summary>A level of the attack skill: a factor on every weapon's damage.</summary>
public sealed class Attack : Component
{
    public required float AttackPower { get; init; }
}
