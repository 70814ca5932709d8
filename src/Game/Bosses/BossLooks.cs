namespace Skyneck.Bosses;

/// <summary>A boss's three pictures, and how it trembles when an act begins.</summary>
public sealed record BossLooks(string Chasing, Move Shake)
{
    public string Casting { get; } = $"{Chasing}@cast";

    public string Defeated { get; } = $"{Chasing}@down";
}
