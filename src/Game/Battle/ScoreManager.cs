/*
 * Sums the points passed to AddScore for the HUD's tally.
 */
namespace Skyneck.Battle;

/// <summary>The kill score.</summary>
public sealed class ScoreManager : Component
{
    public int score { get; private set; }

    public void AddScore(int amount) => score += amount;
}
