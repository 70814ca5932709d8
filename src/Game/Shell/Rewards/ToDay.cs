/*
 * Keeps the date of last use in the saves for each button, and for buttons 3 and 4 also the uses
 * left that day. A tap writes these and switches its button, while a loop started at switch-on
 * reads them again every second.
 */
namespace Skyneck.Shell;

/// <summary>Limits the gift buttons by the local date: one use a day of the first, three of the other two.</summary>
public sealed class ToDay : Component
{
    const float RefreshSeconds = 1;

    public required Node DayBtn1 { get; init; }
    public required Node DayBtn3 { get; init; }
    public required Node DayBtn4 { get; init; }

    public string today3_ShowCountText { get; private set; } = "";
    public string today4_ShowCountText { get; private set; } = "";

    string today => Days.Write(Scene.Host.Calendar.GetLocalNow());

    public void OnTapDayBtn1()
    {
        Saves.Save(Keys.ToDayShow(1), today);
        DayBtn1.SwitchOff();
    }

    public void OnTapDayBtn3() => today3_ShowCountText = Use(3, DayBtn3);

    public void OnTapDayBtn4() => today4_ShowCountText = Use(4, DayBtn4);

    protected override void OnSwitchOn() => Run(Refresh());

    protected override void OnFirstFrame() => (today3_ShowCountText, today4_ShowCountText) = (Caption(UsesLeft(3)), Caption(UsesLeft(4)));

    static string Caption(int usesLeft) => $"あと{usesLeft}回";

    IEnumerable<Wait> Refresh()
    {
        while (true)
        {
            DayBtn1.Switch(!WasUsedToday(1));
            if (UsesLeft(3) == 0)
                DayBtn3.SwitchOff();
            if (UsesLeft(4) == 0)
                DayBtn4.SwitchOff();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    bool WasUsedToday(int button) => Saves.Load(Keys.ToDayShow(button)) == today;

    /// <summary>Forgets the count of an earlier day.</summary>
    int UsesLeft(int button)
    {
        var count = Keys.TodayShowCount(button);
        // With the stale count gone, the load below falls back to the key's default.
        if (!WasUsedToday(button))
            Saves.Delete(count);
        return Saves.Load(count);
    }

    string Use(int number, Node button)
    {
        // The count is read before today's date is saved, since afterwards an earlier day's count
        // would pass for today's. With 2 left, this saves 1 and the button stays on; with 1 left,
        // it saves 0 and switches off.
        var left = Math.Max(0, UsesLeft(number) - 1);
        Saves.Save(Keys.TodayShowCount(number), left);
        Saves.Save(Keys.ToDayShow(number), today);
        button.Switch(left > 0);
        return Caption(left);
    }
}
