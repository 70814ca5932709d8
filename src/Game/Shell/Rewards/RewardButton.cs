namespace Skyneck.Shell;

/// <summary>Hands out a gift at every press. Limits are up to whoever shows the button.</summary>
public sealed class RewardButton(Action reward) : Component
{
    /// <summary>The press. There is nothing to watch first.</summary>
    public void UserChoseToWatchAd() => ShowRewardResult();

    public void ShowRewardResult() => reward();
}
