namespace Skyneck.Shell;

/// <summary>Asks the host for the banner at the top of the screen.</summary>
public sealed class TopBanner : Component
{
    Node? bannerView;

    /// <summary>Hides the banner.</summary>
    public void Destroy() => bannerView?.SwitchOff();

    protected override void OnFirstFrame() => bannerView = Scene.Host.Banners.Create(Scene);
}
