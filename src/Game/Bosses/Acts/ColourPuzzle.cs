/*
 * Announces a colour, shows both zones, then bites around the safe one, with a timed wait after
 * each step.
 */
namespace Skyneck.Bosses;

/// <summary>The floor turns red or blue, and the zone of that colour is safe; reversed, the other one is.</summary>
public sealed record ColourPuzzle(string Name, bool Reversed) : Act(Name)
{
    public override Hint Hint => Reversed ? Hints.ColourReversed : Hints.Colour;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var (props, red) = (stage.Props, stage.Toss());
        props.Announce(red ? PropArt.Red : PropArt.Blue, red ? PropArt.CallRed : PropArt.CallBlue);
        yield return Wait.Seconds(2);

        props.EndAnnouncement();
        // The plain puzzle waits here too, just without the reversal sign.
        props.Re.Switch(Reversed);
        yield return Wait.Seconds(2);

        props.Re.SwitchOff();
        props.redZone.Self.SwitchOn();
        props.blueZone.Self.SwitchOn();
        yield return Wait.Seconds(2);

        // A red call picks the red zone when plain (true != false) and the blue one when reversed
        // (true != true).
        foreach (var wait in stage.BiteAround(red != Reversed ? props.redZone : props.blueZone))
            yield return wait;
        yield return Wait.Seconds(0.8f);

        props.Bite.SwitchOff();
        if (Reversed)
            yield return Wait.Seconds(1);
        // The zones go only here, after the bite, and a second later when reversed.
        props.HideAll();
        yield return Wait.Seconds(2);
    }
}
