namespace Skyneck.Skills;

/// <summary>A level of the cool-down skill: a factor on the weapons' waits.</summary>
public sealed class CoolTime : Component
{
    public required float coolTime { get; init; }
}
