namespace Skyneck.Bosses;

/// <summary>Three bars each rehearse a quarter turn, then make the same turns in earnest.</summary>
public sealed record BarPuzzle(string Name) : Act(Name)
{
    const float TurnSeconds = 1;
    const float QuarterTurn = 90;

    public override string Hint => "バーのうごきを おぼえよう。\n2しゅう目は あたるとダメ！";

    public override string Icon => PropArt.Bar;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        yield return Wait.Seconds(1);
        var bars = stage.Props.Bars.ToList();
        var first = stage.Scene.Dice.Pick(bars);
        bars.Remove(first);
        if (stage.Toss())
            bars.Reverse();
        var turns = bars.Prepend(first).Select(bar => (bar.Preview, bar.Live, Degrees: stage.Toss() ? -QuarterTurn : QuarterTurn)).ToList();

        foreach (var wait in turns.SelectMany(turn => Sweep(turn.Preview, turn.Degrees, pause: 0)))
            yield return wait;
        yield return Wait.Seconds(1.5f);
        foreach (var wait in turns.SelectMany(turn => Sweep(turn.Live, turn.Degrees, pause: 0.5f)))
            yield return wait;
        yield return Wait.Seconds(1.5f);
    }

    static IEnumerable<Wait> Sweep(Node bar, float degrees, float pause)
    {
        var (clock, home) = (bar.Scene.Clock, bar.Angle);
        bar.SwitchOn();
        if (pause > 0)
            yield return Wait.Seconds(pause);

        var began = clock.GameSeconds;
        for (var share = 0f; share < 1; share = (float)(clock.GameSeconds - began) / TurnSeconds)
        {
            bar.Angle = home + degrees * share;
            yield return Wait.NextFrame;
        }
        bar.SwitchOff();
        bar.Angle = home;
    }
}
