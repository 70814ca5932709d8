namespace Skyneck.Shell.Climb;

/// <summary>The climb's counter: it sells height for carrots, and celebrates the milestones.</summary>
public sealed class CountUp : Component
{
    /// <summary>How long a milestone's picture is shown.</summary>
    public const float DisplaySeconds = 4.5f;

    /// <summary>From a level-up to its gift panel.</summary>
    public const float LevelUpSeconds = 1.8f;

    const float Tenth = 0.1f;

    /// <summary>The counter in metres, up to 10 m.</summary>
    float FNow;

    public required SaveText CounterText { get; init; }

    public required CountManager Cascade { get; init; }

    public required Scenery Scenery { get; init; }

    public required Feeding Feeding { get; init; }

    /// <summary>Says that the carrots do not suffice.</summary>
    public required Notice NoTextN { get; init; }

    /// <summary>The curtain that the milestones' pictures come down on.</summary>
    public required Motion anim30000 { get; init; }

    public required IReadOnlyDictionary<Sight, Widget> Displays { get; init; }

    public required Motion LevelUpAnim { get; init; }

    /// <summary>Shows the gift of a level-up.</summary>
    public required Node GetPanel { get; init; }

    public Spot Spot { get; private set; }

    protected override void OnFirstFrame()
    {
        Spot = Saves.ClimbSpot(CounterText.text1.Text);
        FNow = Spot.Amount / 10f;
        CounterText.text1.Text = Spot.Taps == 0 ? Keys.StringKey.Default : Spot.Height.ToString();
        Scenery.Settle(Spot);
    }

    /// <summary>Feeds the giraffe once, at the price of the present stretch.</summary>
    public void Up()
    {
        if (Saves.Pay(Keys.Carrot, Spot.Stretch.Cost, () => true, Grow) != Payment.Paid)
            NoTextTrueN();
    }

    void Grow()
    {
        var stretch = Spot.Stretch;
        var milestone = stretch.Unit == HeightUnit.Tenths ? AddTenth() : AddGain();
        if (milestone is not null)
            Reach(milestone);
        Feeding.Feed(stretch.Gain);
        Scenery.Follow(Spot);
        ShowAndSave();
    }

    void NoTextTrueN()
    {
        Feeding.Sulk();
        NoTextN.Flash();
    }

    Milestone? AddGain()
    {
        var amount = Spot.Amount + Spot.Stretch.Gain.Amount;
        Spot = Spot with { Amount = Spot.Height.IsAstronomical ? Math.Min(amount, Keys.MostINow) : amount };
        return Spot.Stretch.Milestones.FirstOrDefault(milestone => milestone.At == amount);
    }

    // The float sum has to pass 10. Resumed at 9.9 it lands exactly on it, and takes one more tap.
    Milestone? AddTenth()
    {
        FNow += Tenth;
        Saves.Save(Keys.FNow, FNow);
        var milestone = AddGain();
        return FNow > 10 ? Way.TenMetres : milestone == Way.TenMetres ? null : milestone;
    }

    void Reach(Milestone milestone)
    {
        Spot = Way.Past(milestone);
        if (milestone.Flag is { } flag)
            Saves.Save(flag, true);
        Cascade.LoadBtn(milestone);
        Scenery.Pass(milestone);
        Scene.Sound.PlaySE(Sfx.LevelUpSE);
        if (milestone.Sight is { } sight)
            Run(OnSet(Displays[sight]));
        if (milestone.Level is { } level)
            LevelUp(level);
    }

    void ShowAndSave()
    {
        CounterText.text1.Text = Spot.Height.ToString();
        CounterText.Save();
        if (Spot.Height.IsAstronomical)
            Saves.Save(Keys.INow, (int)Spot.Amount);
    }

    /// <summary>Shows a milestone's picture on the curtain.</summary>
    IEnumerable<Wait> OnSet(Node display)
    {
        display.SwitchOn();
        anim30000.Trigger(ClimbMoves.Dwon);
        yield return Wait.Seconds(DisplaySeconds);
        display.SwitchOff();
    }

    void LevelUp(int level)
    {
        LevelUpAnim.Trigger(ClimbMoves.LevelUp);
        Feeding.Cheer();
        Saves.Save(Keys.GiraffeLevel, level);
        Cascade.Clear_Text(level);
        Run(GetGCarrot());
    }

    /// <summary>The gift is saved at once, so leaving before its panel loses nothing.</summary>
    IEnumerable<Wait> GetGCarrot()
    {
        Saves.Add(Keys.GoldCarrot, Stretches.Gift);
        yield return Wait.Seconds(LevelUpSeconds);
        Scene.Sound.PlaySE(Sfx.BuySE);
        GetPanel.SwitchOn();
    }
}
