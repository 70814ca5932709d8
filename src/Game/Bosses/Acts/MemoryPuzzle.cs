namespace Skyneck.Bosses;

/// <summary>The boss calls four numbers, and their circles are safe one after the other; reversed, from the last to the first.</summary>
public sealed record MemoryPuzzle(string Name, bool Reversed) : Act(Name)
{
    const int Count = 4;

    public override Hint Hint => Reversed ? Hints.MemoryReversed : Hints.Memory;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var props = stage.Props;
        if (Reversed)
            foreach (var wait in stage.ShowReversal())
                yield return wait;

        var numbers = Enumerable.Range(0, Count).Select(_ => stage.Draw(1, props.Circles.Count)).ToList();
        foreach (var number in numbers)
        {
            stage.Say(Numbers.Plain(number));
            yield return Wait.Seconds(1);
        }

        if (Reversed)
            numbers.Reverse();
        props.ShowNumberedCircles();
        foreach (var wait in CircleRun.Along(stage, numbers.Select(props.Circle), firstRun: Reversed ? 2 : 1.5f))
            yield return wait;

        stage.Player.BossGimmickOn = false;
        yield return Wait.Seconds(1.5f);
    }
}
