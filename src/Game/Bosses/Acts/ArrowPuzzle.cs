/*
 * Shows an arrow, hides it, and a second later compares the player's facing with it once.
 */
namespace Skyneck.Bosses;

/// <summary>An arrow shows which way to face; reversed, which way not to.</summary>
public sealed record ArrowPuzzle(string Name, bool Reversed) : Act(Name)
{
    public override Hint Hint => Reversed ? Hints.FacingReversed : Hints.Facing;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var (props, player) = (stage.Props, stage.Player);
        if (Reversed)
            foreach (var wait in stage.ShowReversal())
                yield return wait;

        var right = stage.Toss();
        (right ? props.RightArrow : props.LeftArrow).SwitchOn();
        // Only a left arrow in the plain puzzle stays for 2 seconds; the others get 1.
        yield return Wait.Seconds(right || Reversed ? 1 : 2);

        props.HideAll();
        yield return Wait.Seconds(1);

        // Read only now, so the player may still turn after the arrow has gone. kaiten is true
        // when facing right.
        var facesTheArrow = player.kaiten == right;
        if (Reversed && facesTheArrow)
            player.Hurt(stage.BiteDamage, silently: true);
        else if (!Reversed && !facesTheArrow)
            player.Hurt(stage.BiteDamage);
        yield return Wait.Seconds(1.5f);
    }
}
