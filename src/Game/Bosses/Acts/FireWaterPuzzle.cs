/*
 * Calls an element with both areas already showing, then sets off the explosion and judges the
 * player once.
 */
namespace Skyneck.Bosses;

/// <summary>The boss announces fire or water, and the area of the other element is safe.</summary>
public sealed record FireWaterPuzzle(string Name) : Act(Name)
{
    public override Hint Hint => Hints.FireWater;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var (props, player, fire) = (stage.Props, stage.Player, stage.Toss());
        props.Announce(fire ? PropArt.Red : PropArt.Blue, fire ? PropArt.CallFire : PropArt.CallWater);
        // Shown with the call, so the player has both 2-second waits, 4 seconds in all, to reach
        // an area.
        props.FireZone.Self.SwitchOn();
        props.WaterZone.Self.SwitchOn();
        yield return Wait.Seconds(2);

        props.EndAnnouncement();
        yield return Wait.Seconds(2);

        (fire ? props.Explosion2 : props.Explosion1).SwitchOn();
        // Fire called means the water area shelters. Only the position at this moment counts.
        if ((fire ? props.WaterZone : props.FireZone).Shelters(player))
            player.SieldOpen();
        else
            player.Hurt(stage.BiteDamage);
        yield return Wait.Seconds(1.5f);
    }
}
