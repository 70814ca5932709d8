namespace Skyneck.Shell.Climb;

/// <summary>Keeps the present stretch's tap button on screen, and knows the goals behind and ahead.</summary>
public sealed class CountManager : Component
{
    public required IReadOnlyDictionary<Stretch, Widget> Buttons { get; init; }

    /// <summary>Shown when the climb is complete.</summary>
    public required Widget BtnClear { get; init; }

    /// <summary>The goal last cleared; none before the first.</summary>
    public Milestone? Cleared { get; private set; }

    /// <summary>The next goal; none after the last.</summary>
    public Milestone? Next { get; private set; }

    public string ClearText => Cleared?.Goal ?? "";

    public string NextText => Next?.Goal ?? Stretches.NoMoreGoals;

    protected override void OnFirstFrame()
    {
        Clear_Text(Saves.Load(Keys.GiraffeLevel));
        var last = Saves.LastMilestone();
        Buttons[Way.Past(last).Stretch].SwitchOn();
        BtnClear.Switch(last == Way.End);
        foreach (var milestone in Way.Milestones.Where(milestone => milestone.Flag is { } flag && Saves.Load(flag)))
            NotePlanet(milestone);
    }

    /// <summary>Takes the goals for a giraffe level.</summary>
    public void Clear_Text(int level) => (Cleared, Next) = (Way.GoalCleared(level), Way.GoalAhead(level));

    /// <summary>
    /// Takes the button away while a milestone is celebrated, then shows the one that goes on from there.
    /// Nothing can be tapped in between, so no wait outlasts its stretch.
    /// </summary>
    public void LoadBtn(Milestone reached)
    {
        NotePlanet(reached);
        foreach (var button in Buttons.Values)
            button.SwitchOff();
        var next = reached == Way.End ? BtnClear : Buttons[Way.Past(reached).Stretch];
        After(reached.Sight is null ? CountUp.LevelUpSeconds : CountUp.DisplaySeconds, next.SwitchOn);
    }

    /// <summary>Shows the button that follows Saturn. Nothing calls it: it would put a second button beside the right one.</summary>
    public void ChangeBtn1515887134km() => Buttons[Way.Past(Way.Flagged("1515887134km")).Stretch].SwitchOn();

    void NotePlanet(Milestone milestone)
    {
        if (milestone.PlanetFlag is { } planet)
            Saves.Save(planet, true);
    }
}
