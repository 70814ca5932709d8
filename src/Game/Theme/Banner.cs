namespace Skyneck.Theme;

/// <summary>
/// A sign over the screen, under every panel: news, or a warning. It steps aside while a panel beside it is open,
/// so that nothing of it shows through the panel's shade or around the panel. It takes no taps.
/// </summary>
public sealed class Banner : Widget
{
    public Banner(Widget sign)
    {
        (Depth, ShownIf) = (Depths.Banner, () => !Panel.IsOpenOver(this));
        this.Holding(sign);
    }
}
