namespace Skyneck.Skills;

/// <summary>Offers skill cards at the start of a battle and at every level, until no skill can be raised any more.</summary>
public sealed class LevelUpPanel : Component
{
    public required CardPool Pool { get; init; }

    public required LevelObjects Levels { get; init; }

    public required Node OfferPanel { get; init; }

    public required Node levelMaxPanel { get; init; }

    /// <summary>The cards on offer, in the order of their buttons.</summary>
    public IReadOnlyList<MoveSkill> usedSkills { get; private set; } = [];

    /// <summary>The starting offer has not been answered yet.</summary>
    public bool first { get; private set; } = true;

    public int RerollCount { get; private set; }

    /// <summary>The count beside the reroll button. Once none is left, the button is hidden and the count is a mystery.</summary>
    public string RerollCt => RerollCount > 0 ? $"×{Numbers.Plain(RerollCount)}" : "????????";

    /// <summary>One of its two panels is waiting for the player.</summary>
    public bool IsOpen => OfferPanel.IsOn || levelMaxPanel.IsOn;

    public void Open()
    {
        usedSkills = first ? Pool.DrawStartingOffer() : Pool.DrawOffer();
        (usedSkills.Count > 0 ? OfferPanel : levelMaxPanel).SwitchOn();
    }

    public void Pick(Skill skill)
    {
        Levels.Raise(skill);
        first = false;
        Close();
    }

    public void Close()
    {
        usedSkills = [];
        OfferPanel.SwitchOff();
        Scene.One<Player>().LM |= Pool.moveSkills.Count == 0;
    }

    /// <summary>The reroll.</summary>
    public void OnClick()
    {
        if (RerollCount <= 0)
            return;
        RerollCount--;
        Open();
    }

    /// <summary>Forgoes the starting offer. No button has it: the battle would begin without a weapon.</summary>
    public void notFirst() => first = false;

    protected override void OnFirstFrame()
    {
        RerollCount = Rerolls.At(Saves.Load(Keys.GiraffeLevel));
        Open();
    }
}
