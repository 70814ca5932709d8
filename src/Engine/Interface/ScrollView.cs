namespace Skyneck.Engine;

/// <summary>A window on content that is taller than it, moved by dragging or with the wheel. It needs a height, or room to grow.</summary>
public sealed class ScrollView : Widget
{
    const float ThumbWidth = 8;
    const float ShortestThumb = 48;

    float offset;

    /// <summary>A share that was set and waits for a layout: a hidden view does not know its size.</summary>
    float? wantedShare;

    public ScrollView() => Clips = Blocks = true;

    public Colour Thumb { get; init; }

    /// <summary>How far the content is scrolled up, in pixels.</summary>
    public float Offset
    {
        get
        {
            Locate();
            TakeWantedShare();
            return Math.Clamp(offset, 0, Range);
        }
        set => (offset, wantedShare) = (value, null);
    }

    /// <summary>The same as a share: 0 at the top, 1 at the bottom.</summary>
    public float Share
    {
        get => Offset is var scrolled && wantedShare is null && scrolled > 0 ? scrolled / Range : wantedShare ?? 0;
        set => wantedShare = value;
    }

    float Range => Math.Max(0, base.Measure().Y - Inside.Height);

    /// <summary>Scrolls just far enough to show a widget that it holds.</summary>
    public void Reveal(Widget widget)
    {
        var area = widget.Locate();
        Offset += Math.Min(0, area.Y - Inside.Y) + Math.Max(0, area.Bottom - Inside.Bottom);
    }

    protected override Vector2 Measure() => Vector2.Zero;

    private protected override void PlaceChildren()
    {
        TakeWantedShare();
        var content = Inside with { Y = Inside.Y - Math.Clamp(offset, 0, Range), Height = base.Measure().Y };
        foreach (var child in ShownChildren)
            child.PlaceIn(content);
    }

    protected override void PaintOver(ICanvas canvas)
    {
        if (Range is not (> 0 and var range))
            return;
        var length = Math.Max(ShortestThumb, Area.Height * Area.Height / (Area.Height + range));
        var top = Area.Y + (Area.Height - length) * Math.Clamp(offset / range, 0, 1);
        canvas.Box(new(Area.Right - ThumbWidth, top, ThumbWidth, length), Thumb, ThumbWidth / 2);
    }

    void TakeWantedShare()
    {
        if (wantedShare is { } share && IsVisible)
            Offset = share * Range;
    }
}
