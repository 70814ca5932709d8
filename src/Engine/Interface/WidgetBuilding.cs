/*
 * Sets layout properties through Change, which runs the assignment at once and returns the same
 * widget with its own type, so that calls chain. Nothing is placed here; the values count when a
 * layout next runs. Where two calls set the same property, the later one wins.
 */
namespace Skyneck.Engine;

/// <summary>Lets a view set a widget's layout in passing.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width) => widget.Change(w => w.Width = width);

        public T Tall(float height) => widget.Change(w => w.Height = height);

        // Replaces one edge of the margin, while Spaced replaces all four: Spaced(4, 4).Left(10)
        // keeps the 10, but Left(10).Spaced(4, 4) loses it.
        public T Left(float margin = 0) => widget.Change(w => (w.AlignX, w.Margin) = (Align.Start, w.Margin with { Left = margin }));

        // Not "Right": a node's own x axis has that name.
        public T RightSide(float margin = 0) => widget.Change(w => (w.AlignX, w.Margin) = (Align.End, w.Margin with { Right = margin }));

        public T Top(float margin = 0) => widget.Change(w => (w.AlignY, w.Margin) = (Align.Start, w.Margin with { Top = margin }));

        public T Bottom(float margin = 0) => widget.Change(w => (w.AlignY, w.Margin) = (Align.End, w.Margin with { Bottom = margin }));

        /// <summary>Only as wide as its content, in the middle.</summary>
        public T CentredX() => widget.Change(w => w.AlignX = Align.Centre);

        /// <summary>Only as tall as its content, in the middle.</summary>
        public T CentredY() => widget.Change(w => w.AlignY = Align.Centre);

        public T Centred() => widget.CentredX().CentredY();

        public T Growing(float share = 1) => widget.Change(w => w.Grow = share);

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float x, float y) => widget.Change(w => w.Padding = new(x, y, x, y));

        public T Spaced(float x, float y) => widget.Change(w => w.Margin = new(x, y, x, y));

        public T Shifted(float x, float y) => widget.Change(w => w.Shift = new(x, y));

        // Call it before the widget is adopted: Adopt compares depths only while inserting, so a
        // later change does not reorder the siblings.
        public T AtDepth(int depth) => widget.Change(w => w.Depth = depth);

        // Replaces an earlier condition instead of adding to it. While it is false, stacks and
        // grids close up the widget's place.
        public T When(Func<bool> shown) => widget.Change(w => w.ShownIf = shown);

        public T Change(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
