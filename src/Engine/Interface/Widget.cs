namespace Skyneck.Engine;

/// <summary>
/// An object of the interface. A plain one lays its children over each other, each by its own alignment.
/// Layout is worked out from the top whenever it is needed, and never depends on the host's fonts.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    /// <summary>Outlines and badges may stick out of a widget by this much before it counts as out of sight.</summary>
    const float Overhang = 40;

    public float? Width { get; set; }

    public float? Height { get; set; }

    public Align AlignX { get; set; }

    public Align AlignY { get; set; }

    public Edges Margin { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Its share of the room that is left over in a stack.</summary>
    public float Grow { get; set; }

    /// <summary>Moves it, for taps too, from where the layout puts it.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Higher depths cover their lower siblings. Set before it gets a parent.</summary>
    public int Depth { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Takes every tap that none of its children takes.</summary>
    public bool Blocks { get; set; }

    /// <summary>Cuts off whatever its children draw outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Hides it while false, without switching it off.</summary>
    public Func<bool>? ShownIf { get; set; }

    /// <summary>Where the last layout put it; <see cref="Locate"/> is always up to date.</summary>
    public Rect Area { get; internal set; }

    /// <summary>Whether it and all that holds it are shown.</summary>
    public bool IsVisible => IsActive && IsShown && (Parent is not Widget holder || holder.IsVisible);

    internal bool IsShown => IsOn && (ShownIf?.Invoke() ?? true);

    /// <summary>The size it asks for, margin included.</summary>
    internal Vector2 Wanted => OwnSize() + Margin.Sum;

    protected Rect Inside => Padding.Shrink(Area);

    /// <summary>How it is drawn now: its motion, and whatever a subclass adds.</summary>
    protected virtual Pose Pose => Motion?.Pose ?? Pose.Rest;

    private protected override int Rank => Depth;

    public Rect Locate()
    {
        if (Parent is Widget holder)
        {
            holder.Locate();
            holder.PlaceChildren();
        }
        return Area;
    }

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Paint(ICanvas canvas) { }

    /// <summary>Draws over its children.</summary>
    protected virtual void PaintOver(ICanvas canvas) { }

    /// <summary>The size that its content needs.</summary>
    protected virtual Vector2 Measure()
    {
        var size = Vector2.Zero;
        foreach (var child in ShownChildren)
            size = Vector2.Max(size, child.Wanted);
        return size;
    }

    private protected virtual void PlaceChildren()
    {
        foreach (var child in ShownChildren)
            child.PlaceIn(Inside);
    }

    internal ShownWidgets ShownChildren => new(Children);

    internal void PlaceIn(Rect room)
    {
        room = Margin.Shrink(room);
        var fillsX = Width is null && AlignX == Align.Fill;
        var fillsY = Height is null && AlignY == Align.Fill;
        var size = fillsX && fillsY ? room.Size : OwnSize();
        var width = fillsX ? room.Width : Width ?? Math.Min(size.X, room.Width);
        var height = fillsY ? room.Height : Height ?? Math.Min(size.Y, room.Height);
        Area = new Rect(room.X + Lead(AlignX, room.Width - width), room.Y + Lead(AlignY, room.Height - height), width, height).Moved(Shift);
    }

    internal static float Lead(Align align, float slack) => align switch
    {
        Align.Start => 0,
        Align.End => slack,
        _ => slack / 2,
    };

    /// <summary>The topmost widget here that takes a tap at the point.</summary>
    internal Widget? Hit(Vector2 point)
    {
        var inside = Area.Contains(point);
        if (Clips && !inside)
            return null;
        PlaceChildren();
        for (var i = Children.Count - 1; i >= 0; i--)
            if (Children[i] is Widget { IsShown: true } child && child.Area.Inset(-Overhang).Contains(point) && child.Hit(point) is { } hit)
                return hit;
        return inside && Blocks ? this : null;
    }

    internal void Draw(ZoomedCanvas canvas)
    {
        var before = canvas.Current;
        var pose = Pose;
        canvas.Apply(pose with { Opacity = pose.Opacity * Opacity }, Area.Centre);
        if (canvas.Current.Opacity > 0 && canvas.Shows(Area.Inset(-Overhang)))
        {
            Paint(canvas);
            if (Clips)
                canvas.Clip(Area);
            PlaceChildren();
            foreach (var child in ShownChildren)
                child.Draw(canvas);
            PaintOver(canvas);
        }
        canvas.Current = before;
    }

    Vector2 OwnSize()
    {
        if (Width is { } width && Height is { } height)
            return new(width, height);
        var natural = Measure() + Padding.Sum;
        return new(Width ?? natural.X, Height ?? natural.Y);
    }

    /// <summary>Walks the children that are shown, without allocating.</summary>
    internal struct ShownWidgets(IReadOnlyList<Node> nodes)
    {
        int next;

        public Widget Current { get; private set; } = null!;

        public readonly ShownWidgets GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < nodes.Count)
                if (nodes[next++] is Widget { IsShown: true } widget)
                {
                    Current = widget;
                    return true;
                }
            return false;
        }
    }
}
