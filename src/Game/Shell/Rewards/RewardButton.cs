namespace Skyneck.Shell;

/// <summary>Hands out a gift at every press. Limits are up to whoever shows the button.</summary>
public abstract class RewardButton : Component
{
    protected abstract Action Reward { get; }

    public void UserChoseToWatchAd() => ShowRewardResult();

    public void ShowRewardResult() => Reward();
}
