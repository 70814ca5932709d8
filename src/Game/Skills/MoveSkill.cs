namespace Skyneck.Skills;

/// <summary>A skill card: picking it raises its skill to <paramref name="Level"/>.</summary>
public sealed record MoveSkill(Skill skill, int Level, string name, string image, string detail);
