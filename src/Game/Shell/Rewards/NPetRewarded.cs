/*
 * Its reward is the ShowNPet action handed in at construction.
 */
namespace Skyneck.Shell;

/// <summary>The daily free draw.</summary>
public sealed class NPetRewarded : RewardButton
{
    public required Action ShowNPet { get; init; }

    protected override Action Reward => ShowNPet;
}
