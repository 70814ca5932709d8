/*
 * Leaves the reviving itself to the ShowNPet action it receives.
 */
namespace Skyneck.Shell;

/// <summary>Revives the player.</summary>
public sealed class RebornRewarded : RewardButton
{
    public required Action ShowNPet { get; init; }

    protected override Action Reward => ShowNPet;
}
