namespace Skyneck.Battle;

/// <summary>Starts its object off with its top towards the player, and destroys it <paramref name="lifetime"/> seconds later.</summary>
public sealed class LookAt2D(float lifetime) : Component
{
    protected override void OnFirstFrame()
    {
        Self.PointTop(Scene.One<Player>().Position - Position);
        After(lifetime, Self.Destroy);
    }
}
