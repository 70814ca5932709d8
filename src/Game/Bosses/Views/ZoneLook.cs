/*
 * Draws a zone's shape in screen pixels, clipped to the arena floor. Draw is sealed and sets the
 * clip around Paint, so a subclass only paints, with Fill and Outline as its tools.
 */
namespace Skyneck.Bosses;

/// <summary>Paints exactly the ground that a zone or a bar covers, as far as the fence.</summary>
public abstract class ZoneLook : Visual
{
    const float EdgeWidth = 4;

    protected ZoneLook(ZoneShape shape, int plane) => (Shape, Depth) = (shape, plane);

    public ZoneShape Shape { get; }

    protected sealed override void Draw(ICanvas canvas, Camera camera)
    {
        canvas.Clip(Rect.Around(camera.ToScreen(Vector2.Zero), Arena.Floor * camera.PixelsPerUnit));
        Paint(canvas, camera);
        // Lifts the clip again, or whatever is drawn next would be cut off at the fence too.
        canvas.Clip(Screen.Whole);
    }

    protected abstract void Paint(ICanvas canvas, Camera camera);

    /// <summary>Fills the shape from its middle out to a <paramref name="share"/> of its width.</summary>
    protected void Fill(ICanvas canvas, Camera camera, Colour colour, float share = 1)
    {
        // Takes the same amount off both sides, measured by the width: a 10 by 2 band at a share
        // of 0.5 loses 1 each way and is drawn 9 by 1.
        var size = Shape.Size * camera.PixelsPerUnit - new Vector2(Shape.Size.Y * camera.PixelsPerUnit * (1 - share));
        canvas.Box(Rect.Around(camera.ToScreen(Position), size), colour, Shape.IsRound ? size.Y / 2 : 0, Self.Angle);
    }

    protected void Outline(ICanvas canvas, Camera camera, Colour colour)
    {
        var size = Shape.Size * camera.PixelsPerUnit;
        if (Shape.IsRound)
        {
            canvas.Ring(camera.ToScreen(Position), size.X / 2 - EdgeWidth, size.X / 2, colour);
            return;
        }

        // Moves each edge half its thickness inwards, so the outline stays within the shape: 200
        // by 40 pixels gives offsets of 98 and 18. They go back to world units because ToWorld
        // takes those.
        var inset = (size - new Vector2(EdgeWidth)) / 2 / camera.PixelsPerUnit;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Edge(new(0, inset.Y * side), size with { Y = EdgeWidth });
            Edge(new(inset.X * side, 0), size with { X = EdgeWidth });
        }

        void Edge(Vector2 at, Vector2 extent) => canvas.Box(Rect.Around(camera.ToScreen(Self.ToWorld(at)), extent), colour, 0, Self.Angle);
    }
}
