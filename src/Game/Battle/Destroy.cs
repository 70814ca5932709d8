namespace Skyneck.Battle;

/// <summary>Destroys its object <paramref name="lifetime"/> seconds of game time after it was made.</summary>
public sealed class Destroy(float lifetime) : Component
{
    protected override void OnCreate() => After(lifetime, Self.Destroy);
}
