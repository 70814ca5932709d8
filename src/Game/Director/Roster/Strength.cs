namespace Skyneck.Director;

/// <summary>An enemy's health, the damage of its touch, and the experience in its orb.</summary>
public readonly record struct Strength(float Health, float Attack, float Exp)
{
    public static Strength operator *(Strength a, Strength b) => new(a.Health * b.Health, a.Attack * b.Attack, a.Exp * b.Exp);
}
