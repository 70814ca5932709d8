namespace Skyneck.Shell;

/// <summary>Runs the stage select: which stages are offered, the news of a new one, the two sets and the list's position.</summary>
public sealed class StageManager : Component
{
    public const float AnnouncementSeconds = 4;
    const float SaveInterval = 0.5f;

    /// <summary>The announcement of <see cref="NewStage"/>.</summary>
    public required Node FindStage { get; init; }

    public required ScrollView scrollRect { get; init; }

    /// <summary>The announcement of the second set.</summary>
    public required Node Tutorial2 { get; init; }

    /// <summary>Switches between the first set of stages and the second, "ura" one.</summary>
    public required Node uraBtn { get; init; }

    public required Node uraPanel { get; init; }
    public required Node btnPanel { get; init; }

    /// <summary>The button of every stage and boss stage, all hidden at first.</summary>
    public required IReadOnlyDictionary<StageChoice, Node> StageBtns { get; init; }

    /// <summary>The highest stage that opened since the last visit, if any.</summary>
    public StageChoice? NewStage { get; private set; }

    public bool uraMode => Saves.Load(Keys.uraMode);

    public bool IsCleared(StageChoice stage) =>
        Saves.Load(Keys.Cleared(stage));

    public void Change_uraBtn()
    {
        Saves.Save(Keys.uraMode, !uraMode);
        ShowSet();
    }

    public void UraBtn_true() => uraBtn.Switch(IsOpen(StageList.FirstUra));

    public void UraBtn_false() => uraBtn.SwitchOff();

    protected override void OnFirstFrame()
    {
        // Without the second set there would be no button to leave it by.
        if (uraMode && !IsOpen(StageList.FirstUra))
            Saves.Delete(Keys.uraMode);
        ShowSet();
        UraBtn_true();
        scrollRect.Share = 1 - Saves.Load(Keys.ScrollPosition);
        foreach (var (stage, button) in StageBtns)
            button.Switch(IsOpen(StageList.OpensWith(stage)));
        for (var stage = 2; stage <= StageChoice.Stages; stage++)
            if (IsOpen(stage) && !Saves.Load(Keys.StageClearDisplay(stage)))
                Announce(stage);
        Run(KeepScrollPosition());
    }

    bool IsOpen(int stage) => stage == 1 || Saves.Load(Keys.StageClear(stage));

    void ShowSet()
    {
        btnPanel.Switch(!uraMode);
        uraPanel.Switch(uraMode);
    }

    void Announce(int stage)
    {
        NewStage = new(stage);
        Saves.Save(Keys.StageClearDisplay(stage), true);
        if (stage != StageList.FirstUra)
        {
            FindStage.SwitchOn();
            After(AnnouncementSeconds, FindStage.SwitchOff);
            return;
        }
        if (!uraMode)
            Change_uraBtn();
        Tutorial2.SwitchOn();
    }

    IEnumerable<Wait> KeepScrollPosition()
    {
        while (true)
        {
            Saves.Save(Keys.ScrollPosition, 1 - scrollRect.Share);
            yield return Wait.Seconds(SaveInterval);
        }
    }
}
