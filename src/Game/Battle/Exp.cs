namespace Skyneck.Battle;

/// <summary>An experience orb's worth.</summary>
public sealed class Exp(float worth) : Component
{
    public float exp => worth;
}
