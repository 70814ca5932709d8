namespace Skyneck.Bosses;

/// <summary>Three bars each rehearse a quarter turn, then make the same turns in earnest.</summary>
public sealed record BarPuzzle(string Name) : Act(Name)
{
    public const float TurnSeconds = 1;

    /// <summary>How long a bar shows in earnest before it turns.</summary>
    public const float HoldSeconds = 0.5f;

    /// <summary>Between the rehearsal and the turns in earnest, and after them.</summary>
    public const float BreakSeconds = 1.5f;

    // Degrees a second, anticlockwise.
    const float rotationSpeedL = 90;
    const float rotationSpeedR = -90;

    delegate IEnumerable<Wait> Turning(Node targetObj);

    public override Hint Hint => Hints.Bars;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        yield return Wait.Seconds(1);
        var bars = stage.Props.Bars.ToList();
        var first = stage.Scene.Dice.Take(bars, bars.Count);
        if (stage.Toss())
            bars.Reverse();
        var turns = bars.Prepend(first).Select(bar => (bar.Preview, bar.Live, Way: stage.Toss() ? (Turning)TurnRight : TurnLeft)).ToList();

        foreach (var wait in turns.SelectMany(turn => Sweep(turn.Preview, turn.Way, pause: 0)))
            yield return wait;
        yield return Wait.Seconds(BreakSeconds);
        foreach (var wait in turns.SelectMany(turn => Sweep(turn.Live, turn.Way, pause: HoldSeconds)))
            yield return wait;
        yield return Wait.Seconds(BreakSeconds);
    }

    static IEnumerable<Wait> Sweep(Node bar, Turning turn, float pause)
    {
        bar.SwitchOn();
        if (pause > 0)
            yield return Wait.Seconds(pause);
        foreach (var wait in turn(bar))
            yield return wait;
        bar.SwitchOff();
    }

    static IEnumerable<Wait> TurnLeft(Node targetObj) => Turn(targetObj, rotationSpeedL);

    static IEnumerable<Wait> TurnRight(Node targetObj) => Turn(targetObj, rotationSpeedR);

    /// <summary>Turns the bar by game time, so that a pause holds it, and then puts it back.</summary>
    static IEnumerable<Wait> Turn(Node bar, float speed)
    {
        var clock = bar.Scene.Clock;
        var (began, home) = (clock.GameSeconds, bar.Angle);
        for (var seconds = 0f; seconds < TurnSeconds; seconds = (float)(clock.GameSeconds - began))
        {
            bar.Angle = home + speed * seconds;
            yield return Wait.NextFrame;
        }
        bar.Angle = home;
    }
}
