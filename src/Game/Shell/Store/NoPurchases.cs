namespace Skyneck.Shell;

/// <summary>Stands in for a purchase service where there is none, as on the desktop: nothing is sold, and a pack's button says so.</summary>
public sealed class NoPurchases : IPurchases
{
    const string NoticeName = "NoPurchases";

    public bool Sells => false;

    public void Buy(Scene scene, Pack pack, Action<Pack> credit)
    {
        var notice = scene.Named(NoticeName) as Notice
            ?? scene.Add(Notice("しはらいの しくみが ないので\nこのバージョンでは 買えないよ", "icons/lock").Named(NoticeName));
        notice.Flash();
    }
}
