namespace Skyneck.Skills;

/// <summary>One of the three places for a card on the level-up panel.</summary>
public sealed class LevelUpButton : Component
{
    public required LevelUpPanel Panel { get; init; }

    /// <summary>Counted from the top, from 0.</summary>
    public required int Place { get; init; }

    public bool HasCard => Place < Panel.usedSkills.Count;

    public MoveSkill Card => Panel.usedSkills[Place];

    public void OnClick() => Panel.Pick(Card.skill);
}
