/*
 * Derives two picture names from the first: "x" gives "x@cast" and "x@down".
 */
namespace Skyneck.Bosses;

/// <summary>A boss's three pictures.</summary>
public sealed record BossLooks(string Chasing)
{
    public string Casting { get; } = $"{Chasing}@cast";

    public string Defeated { get; } = $"{Chasing}@down";
}
