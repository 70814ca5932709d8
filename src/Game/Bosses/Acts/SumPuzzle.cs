namespace Skyneck.Bosses;

/// <summary>The boss calls one of <paramref name="Operands"/>, then an operation; the circle with the result is safe.</summary>
public sealed record SumPuzzle(string Name, int[] Operands, string Operation, Func<int, int> Solve) : Act(Name)
{
    /// <summary>Between the number and the operation.</summary>
    public float ReadSeconds { get; init; } = 1.2f;

    /// <summary>Between the circles and the shield.</summary>
    public float RunSeconds { get; init; } = 2;

    /// <summary>Between the end of the bite and the hand-back.</summary>
    public float RestSeconds { get; init; } = 1;

    public override Hint Hint => Hints.Sum;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var number = stage.Scene.Dice.Pick(Operands);
        stage.Say(Numbers.Plain(number));
        yield return Wait.Seconds(ReadSeconds);

        stage.Say(Operation);
        yield return Wait.Seconds(1);

        stage.Props.ShowNumberedCircles();
        yield return Wait.Seconds(RunSeconds);

        foreach (var wait in stage.BiteAround(stage.Props.Circle(Solve(number))))
            yield return wait;
        yield return Wait.Seconds(0.8f);

        stage.Props.HideAll();
        yield return Wait.Seconds(RestSeconds);
    }
}
