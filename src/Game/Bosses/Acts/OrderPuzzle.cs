/*
 * Deals pips to the circles, counts down, and sends the player along them through CircleRun.
 */
namespace Skyneck.Bosses;

/// <summary>One to eight pips are dealt onto the circles, which are then safe in rising order; reversed, in falling order.</summary>
public sealed record OrderPuzzle(string Name, bool Reversed) : Act(Name)
{
    public override Hint Hint => Reversed ? Hints.OrderReversed : Hints.Order;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var props = stage.Props;
        // Kept as a list, so that the pips shown and the route below come from one deal.
        var dealt = props.Circles.Zip(stage.Scene.Dice.Deal(Puzzles.sprits, props.Circles.Count), (Circle, Order) => (Circle, Order)).ToList();
        props.Re.Switch(Reversed);
        yield return Wait.Seconds(2);

        props.Re.SwitchOff();
        foreach (var (circle, order) in dealt)
            circle.Show(order.image);
        stage.Say("3");
        yield return Wait.Seconds(1);
        stage.Say("2");
        yield return Wait.Seconds(1);
        // No wait follows, because the first leg of the run brings its own second.
        stage.Say("1");

        // Negating n turns the order round: pips 3, 1, 2 run 1, 2, 3 when plain and 3, 2, 1 when
        // reversed.
        var route = dealt.OrderBy(each => Reversed ? -each.Order.n : each.Order.n).Select(each => each.Circle);
        foreach (var wait in CircleRun.Along(stage, route, firstRun: 1, silently: true))
            yield return wait;

        // Lowers the flag that BossEnemy may raise as it breaks off for an act.
        stage.Player.BossGimmickOn = false;
        yield return Wait.Seconds(Reversed ? 0.5f : 0.3f);
    }
}
