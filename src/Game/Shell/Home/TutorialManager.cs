namespace Skyneck.Shell;

/// <summary>Shows each of the home screen's guides when its time has come.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The tutorials that announce the first reroll and the second.</summary>
    static readonly int[] RerollTutorials = [3, 4];

    /// <summary>The welcome.</summary>
    public required Node TutorialObj1 { get; init; }

    /// <summary>The stat shop's guide.</summary>
    public required Node TutorialObj2 { get; init; }

    /// <summary>The news of a reroll.</summary>
    public required Node TutorialObj3 { get; init; }

    public int RerollsEarned => Rerolls.At(Saves.Load(Keys.GiraffeLevel));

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
        foreach (var tutorial in RerollTutorials.Take(RerollsEarned).Where(tutorial => !IsDone(tutorial)))
        {
            TutorialObj3.SwitchOn();
            Saves.Save(Keys.Tutorial(tutorial), true);
        }
    }

    bool IsDone(int tutorial) => Saves.Load(Keys.Tutorial(tutorial));
}
