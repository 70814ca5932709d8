namespace Skyneck.Director;

/// <summary>A way of hurting the player from a distance.</summary>
/// <param name="Damage">As a factor on the damage of the enemy's touch.</param>
public abstract record Trick(float Damage)
{
    /// <summary>Fires at where the player stands, <paramref name="Every"/> so many seconds.</summary>
    public sealed record Shots(string Art, float Every, float Speed, float Damage) : Trick(Damage);

    /// <summary>Leaves a cloud where it stands, <paramref name="Every"/> so many seconds.</summary>
    public sealed record Gas(float Every, float Lasts, float Damage) : Trick(Damage);

    /// <summary>Blows up when it dies.</summary>
    public sealed record Blast(float Damage) : Trick(Damage);
}
