using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>Someone new to the game on a new save, in the first stage: one run a seed, and what such a player is owed.</summary>
public sealed record BeginnerTrial(IReadOnlyList<Outcome> Runs)
{
    public static StageChoice Stage { get; } = new(1);

    // In every ten runs.
    const int LeastClears = 4;

    /// <summary>What a loss within the first minutes pays at least: enough for a first stat or two.</summary>
    const int LeastEarlyCarrots = 10;

    public int Clears => StageTrial.ClearsOf(Runs);

    /// <summary>The fewest carrots that a run held at the end of its first minutes, or when it ended before.</summary>
    public int FewestEarlyCarrots => Runs.Min(run => run.EarlyCarrots);

    public IEnumerable<double> LossSeconds => Runs.Where(run => run.Ending == Ending.Lost).Select(run => run.Seconds).Order();

    public IEnumerable<string> Misses()
    {
        if (Clears * 10 < LeastClears * Runs.Count)
            yield return $"a beginner clears stage {Stage.Number} only {Clears} times in {Runs.Count}";
        if (FewestEarlyCarrots < LeastEarlyCarrots)
            yield return $"a beginner has only {FewestEarlyCarrots} carrots to show for its first {Outcome.EarlySeconds / 60} minutes";
    }
}
