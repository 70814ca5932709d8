namespace Skyneck.Shell;

/// <summary>The daily gift of gold carrots.</summary>
public sealed class GCarrotRewarded : RewardButton
{
    public required Action ShowGCarrot { get; init; }

    protected override Action Reward => ShowGCarrot;
}
