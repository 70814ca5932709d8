/*
 * Adds up the room taken on both axes, and cuts it off an area.
 */
namespace Skyneck.Engine;

/// <summary>A margin or a padding.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Sum => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect area) => area.Inset(Left, Top, Right, Bottom);
}
