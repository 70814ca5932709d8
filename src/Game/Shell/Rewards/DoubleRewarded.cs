/*
 * A press runs the ShowNPet action that the button's builder supplies.
 */
namespace Skyneck.Shell;

/// <summary>Doubles a battle's carrots.</summary>
public sealed class DoubleRewarded : RewardButton
{
    public required Action ShowNPet { get; init; }

    protected override Action Reward => ShowNPet;
}
