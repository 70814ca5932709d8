namespace Skyneck.Weapons;

/// <summary>Flies straight on the way it points, whatever it touches.</summary>
public sealed class Bullet(float speed) : Component
{
    Vector2 velocity;

    protected override void OnCreate() => velocity = Self.Right * speed;

    protected override void OnFrame() => Position += velocity * Clock.Delta;
}
