namespace Skyneck.Bosses;

/// <summary>The ground that a zone or a bar covers. Its look and its collider are both made from this, so they cannot differ.</summary>
/// <param name="Size">Length and width; of a circle, both are its diameter.</param>
public sealed record ZoneShape(Vector2 Size, float Angle = 0, bool IsRound = false)
{
    public Collider NewCollider() => IsRound ? Collider.Circle(Layers.Hazard, Size.X / 2) : Collider.Box(Layers.Hazard, Size.X, Size.Y);
}
