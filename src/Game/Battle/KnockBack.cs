namespace Skyneck.Battle;

/// <summary>How a weapon object knocks back.</summary>
public sealed class KnockBack(float speed) : Component
{
    /// <summary>The speed that the enemy has for a moment; below 0 it is driven away from the player.</summary>
    public float KBSpeed => speed;
}
