namespace Skyneck.Bosses;

/// <summary>One to eight pips are dealt onto the circles, which are then safe in rising order; reversed, in falling order.</summary>
public sealed record OrderPuzzle(string Name, bool Reversed) : Act(Name)
{
    public override string Hint => Reversed ? "さかさま！ 点の多いほうから\nじゅんに入ろう (8→1)" : "点の少ないほうから\nじゅんに入ろう！ (1→8)";

    public override string Icon => Reversed ? PropArt.Reverse : PropArt.Pips(1);

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var props = stage.Props;
        var dealt = Deal(stage);
        props.Re.Switch(Reversed);
        yield return Wait.Seconds(2);

        props.Re.SwitchOff();
        foreach (var (circle, pips) in dealt)
            circle.Show(PropArt.Pips(pips));
        stage.Say("3");
        yield return Wait.Seconds(1);
        stage.Say("2");
        yield return Wait.Seconds(1);
        stage.Say("1");

        var route = dealt.OrderBy(each => Reversed ? -each.Pips : each.Pips).Select(each => each.Circle);
        foreach (var wait in CircleRun.Along(stage, route, firstRun: 1, silently: true))
            yield return wait;

        stage.Player.BossGimmickOn = false;
        yield return Wait.Seconds(Reversed ? 0.5f : 0.3f);
    }

    static List<(GimmickClear Circle, int Pips)> Deal(Gimmick stage)
    {
        var left = Enumerable.Range(1, stage.Props.Circles.Count).ToList();
        List<(GimmickClear, int)> dealt = [];
        foreach (var circle in stage.Props.Circles)
        {
            var pips = stage.Scene.Dice.Pick(left);
            left.Remove(pips);
            dealt.Add((circle, pips));
        }
        return dealt;
    }
}
