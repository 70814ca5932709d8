namespace Skyneck.Shell;

/// <summary>The daily gift of carrots.</summary>
public sealed class CarrotRewarded : RewardButton
{
    public required Action ShowCarrot { get; init; }

    protected override Action Reward => ShowCarrot;
}
