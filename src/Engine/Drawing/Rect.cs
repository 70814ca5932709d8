/*
 * Describes an area by its top left corner and size, and derives moved, shrunk and intersected
 * copies without changing the first.
 */
namespace Skyneck.Engine;

/// <summary>An upright rectangle. On the screen, y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border of two adjoining areas
    /// belongs to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Inset(float all) => Inset(all, all, all, all);

    /// <summary>
    /// Nothing stops the size from going negative when the insets exceed it; IsEmpty then holds.
    /// </summary>
    public Rect Inset(float left, float top, float right, float bottom) =>
        new(X + left, Y + top, Width - left - right, Height - top - bottom);

    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    public Rect Within(Rect other)
    {
        float x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        // Areas that lie apart give a negative size: 0 to 10 within 20 to 25 has width 10 - 20 =
        // -10, which IsEmpty reports.
        return new(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }
}
