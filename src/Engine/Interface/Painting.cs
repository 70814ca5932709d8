namespace Skyneck.Engine;

/// <summary>A widget that draws itself with a function of its area.</summary>
public sealed class Painting(Action<ICanvas, Rect> paint) : Widget
{
    protected override void Paint(ICanvas canvas) => paint(canvas, Area);
}
