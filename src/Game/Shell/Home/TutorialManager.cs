namespace Skyneck.Shell;

/// <summary>Shows each of the home screen's guides when its time has come.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The giraffe levels that bring a reroll, and the tutorials that say so.</summary>
    static readonly (int GiraffeLevel, int Tutorial)[] Rerolls = [(10, 3), (20, 4)];

    /// <summary>The welcome.</summary>
    public required Node TutorialObj1 { get; init; }

    /// <summary>The stat shop's guide.</summary>
    public required Node TutorialObj2 { get; init; }

    /// <summary>The news of a reroll.</summary>
    public required Node TutorialObj3 { get; init; }

    public int RerollsEarned => Rerolls.Count(reroll => Saves.Load(Keys.GiraffeLevel) >= reroll.GiraffeLevel);

    public void Tutorial1_Clear() => Saves.Save(Keys.Tutorial(1), true);

    public void Tutorial2_NoClear()
    {
        if (!IsDone(2))
            TutorialObj2.SwitchOn();
    }

    public void Tutorial2_Clear() => Saves.Save(Keys.Tutorial(2), true);

    protected override void OnFirstFrame()
    {
        if (!IsDone(1))
            TutorialObj1.SwitchOn();
        foreach (var (_, tutorial) in Rerolls.Take(RerollsEarned).Where(reroll => !IsDone(reroll.Tutorial)))
        {
            TutorialObj3.SwitchOn();
            Saves.Save(Keys.Tutorial(tutorial), true);
        }
    }

    bool IsDone(int tutorial) => Saves.Load(Keys.Tutorial(tutorial));
}
