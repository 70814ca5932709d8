namespace Skyneck.Weapons;

/// <summary>Flies straight on, whatever it touches.</summary>
public sealed class Bullet : Component
{
    Vector2 velocity;

    /// <summary>Sends it off at an angle in degrees.</summary>
    public void Setting(float angle, float speed) => velocity = Geometry.Heading(angle) * speed;

    protected override void OnFrame() => Position += velocity * Clock.Delta;
}
