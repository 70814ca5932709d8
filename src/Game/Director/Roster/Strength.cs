namespace Skyneck.Director;

/// <summary>An enemy's health, the damage that it does, and the experience in its orb.</summary>
/// <param name="Pierce">Added to its touch and its shots, to make up for the defence that the rabbit is expected to have.</param>
public readonly record struct Strength(float Health, float Attack, float Exp, float Pierce = 0)
{
    public static Strength operator *(Strength a, Strength b) =>
        new(a.Health * b.Health, a.Attack * b.Attack, a.Exp * b.Exp, a.Pierce + b.Pierce);
}
