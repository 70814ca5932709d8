namespace Skyneck.Bosses;

/// <summary>The boss calls four numbers, and their circles are safe one after the other; reversed, from the last to the first.</summary>
public sealed record MemoryPuzzle(string Name, bool Reversed) : Act(Name)
{
    const int Count = 4;

    public override string Hint => Reversed ? "さかさま！ 数字をおぼえて、\nうしろから じゅんに入ろう" : "4つの数字を おぼえて、\nそのじゅんばんに入ろう！";

    public override string Icon => Reversed ? PropArt.Reverse : PropArt.Memory;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var props = stage.Props;
        if (Reversed)
        {
            props.Re.SwitchOn();
            yield return Wait.Seconds(1);
            props.Re.SwitchOff();
        }

        List<GimmickClear> route = [];
        while (route.Count < Count)
        {
            var number = stage.Draw(1, props.Circles.Count);
            route.Insert(Reversed ? 0 : route.Count, props.Circle(number));
            stage.Say(Numbers.Plain(number));
            yield return Wait.Seconds(1);
        }

        props.ShowNumberedCircles();
        foreach (var wait in CircleRun.Along(stage, route, firstRun: Reversed ? 2 : 1.5f))
            yield return wait;

        stage.Player.BossGimmickOn = false;
        yield return Wait.Seconds(1.5f);
    }
}
