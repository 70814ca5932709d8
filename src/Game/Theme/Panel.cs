namespace Skyneck.Theme;

/// <summary>
/// Dims the screen, takes every tap, and pops in with a title over its body. It starts switched off.
/// Of several that are open only the lowest dims and only the topmost shows its body, so none peeks out from under another;
/// a <see cref="Banner"/> under an open one is not shown at all.
/// </summary>
public sealed class Panel : Widget
{
    const float BannerHeight = 96;
    const float TotalsBottom = 150;

    readonly Widget frame;

    /// <param name="onCard">Puts the body on a cream card; without, its pieces float over the dimmed screen.</param>
    public Panel(string title, bool onCard = true, Tone? tone = null)
    {
        (Blocks, Depth) = (true, Depths.Panel);
        Title = Headline(title, Sizes.TitleText);
        var banner = new Slab(tone ?? Tone.Gold) { Corner = 36, Padding = new(44, 0, 44, Sizes.Lip) }
            .Holding(Title).Tall(BannerHeight).CentredX().Top();
        var holder = onCard ? new Slab(Tone.Card) { Padding = new(28, BannerHeight / 2 + 20, 28, 28 + Sizes.Lip) } : new Widget();
        holder.Margin = new(0, onCard ? BannerHeight / 2 : BannerHeight + Sizes.Gap * 1.5f, 0, 0);
        frame = Pile(holder.Holding(Body), banner).Wide(Sizes.PanelWidth).CentredY().Entering(Moves.PopIn)
            .When(() => !IsOpenOver(this));
        var shade = Wash(Palette.Shade).Entering(Moves.FadeIn).When(() => !IsOpenBeside(this, over: false));
        this.Holding(shade, frame).SwitchOff();
    }

    public Label Title { get; }

    public Stack Body { get; } = Column();

    /// <summary>Adds rows to the body.</summary>
    public Panel Showing(params IEnumerable<Widget> rows)
    {
        Body.Holding(rows);
        return this;
    }

    /// <summary>Adds the cross in the corner, which Esc presses too.</summary>
    public Panel ClosedBy(string buttonName, Action close)
    {
        frame.Adopt(IconButton(buttonName, "icons/close", close).On(Hotkey.Escape).RightSide(-12).Top(14));
        return this;
    }

    /// <summary>Gives it a fixed height in the room below the home screen's two totals.</summary>
    public Panel UnderTotals(float height = 1090)
    {
        frame.Margin = new(0, TotalsBottom, 0, 0);
        return Framed(height);
    }

    /// <summary>Gives it a fixed height, for a body with a part that grows.</summary>
    public Panel Framed(float height, float width = Sizes.PanelWidth)
    {
        frame.Sized(width, height);
        return this;
    }

    /// <summary>Stays unseen for some real seconds after it opens. It takes every tap meanwhile, and its buttons none.</summary>
    public Panel Delayed(float seconds)
    {
        var whole = seconds + Moves.FadeIn.Seconds;
        return this.Entering(new(whole, t => Moves.FadeIn.At(Ease.Span(t, seconds / whole, 1))))
            .Holding(new Widget { Blocks = true }.When(() => Pose.Opacity == 0));
    }

    /// <summary>Whether a panel beside the widget, and over it, is open.</summary>
    public static bool IsOpenOver(Widget widget) => IsOpenBeside(widget, over: true);

    /// <summary>Whether a panel beside the widget, over it or under it, is open.</summary>
    static bool IsOpenBeside(Widget widget, bool over)
    {
        var siblings = widget.Parent?.Children ?? [];
        for (var i = 0; i < siblings.Count; i++)
        {
            var sibling = siblings[over ? siblings.Count - 1 - i : i];
            if (sibling == widget)
                return false;
            if (sibling is Panel { IsVisible: true })
                return true;
        }
        return false;
    }
}
