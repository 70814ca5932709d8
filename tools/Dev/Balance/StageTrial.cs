using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>The bot's runs of one stage, one a seed in each of three ways, and the targets that they are held to.</summary>
/// <param name="NewSave">Empty where nothing is asked of a new save.</param>
public sealed record StageTrial(StageChoice Stage, IReadOnlyList<Outcome> AtPar, IReadOnlyList<Outcome> NewSave, IReadOnlyList<Outcome> Idle)
{
    /// <summary>From this stage on, stats have to be bought.</summary>
    public const int FirstStageForStats = 5;

    // In every ten runs.
    const int LeastClears = 6;
    const int MostFlukes = 2;

    const float DangerBelow = 0.5f;
    const int RunsToNextPar = 5;
    const int FirstLevelUpWithin = 30;

    /// <summary>Up to this stage, a clear pays at most so many times what one of the next stage pays.</summary>
    const int LastEvenlyPaid = 5;
    const double MostPayOverNext = 2;

    public int Clears => ClearsOf(AtPar);

    public int RunsInDanger => AtPar.Count(run => run.LowestHealth < DangerBelow);

    /// <summary>The carrots of five average runs, the lost ones included.</summary>
    public double Income => AtPar.Average(run => run.Carrots) * RunsToNextPar;

    /// <summary>The carrots from this stage's par to the next one's; nothing follows a boss stage or the last.</summary>
    public int? Need => Stage.IsBoss || Stage.Number == StageChoice.Stages
        ? null
        : Progress.ParOf(new(Stage.Number + 1)).Cost - Progress.ParOf(Stage).Cost;

    /// <summary>What a clear at par pays, on average; null with no clear.</summary>
    public double? ClearPay => AtPar.Where(run => run.IsCleared).Average(run => (double?)run.Carrots);

    public double LatestFirstLevelUp => AtPar.Max(run => run.FirstLevelUpAt ?? double.PositiveInfinity);

    /// <summary>Of the cleared runs; a boss stage has no shop.</summary>
    public double? LatestFirstEvolution => Stage.IsBoss
        ? null
        : AtPar.Where(run => run.IsCleared).Max(run => (double?)(run.FirstEvolutionAt ?? double.PositiveInfinity));

    public static int ClearsOf(IEnumerable<Outcome> runs) => runs.Count(run => run.IsCleared);

    /// <summary>Where a clear of one early stage pays much more than one of the next, new players stay on it.</summary>
    public static IEnumerable<string> PayMisses(IReadOnlyList<StageTrial> trials)
    {
        var byStage = trials.Where(trial => !trial.Stage.IsBoss).ToDictionary(trial => trial.Stage.Number);
        for (var stage = 1; stage <= LastEvenlyPaid; stage++)
        {
            if (byStage.GetValueOrDefault(stage)?.ClearPay is { } pay && byStage.GetValueOrDefault(stage + 1)?.ClearPay is { } next
                && pay > MostPayOverNext * next)
                yield return $"stage {stage} misses the target of 'clear pays': {Numbers.Whole((float)pay)} carrots, more than {MostPayOverNext} times the {Numbers.Whole((float)next)} of stage {stage + 1}";
        }
    }

    /// <summary>A line for each target missed, led by the column that shows it.</summary>
    public IEnumerable<string> Misses()
    {
        if (Clears * 10 < LeastClears * AtPar.Count)
            yield return $"misses the target of 'cleared': {Clears} clears in {AtPar.Count} at par, and {LeastClears} in 10 are wanted";
        if (RunsInDanger == 0)
            yield return "misses the target of 'in danger': no run at par takes the rabbit below half health";
        if (ClearsOf(NewSave) * 10 > MostFlukes * NewSave.Count)
            yield return $"misses the target of 'new save': {ClearsOf(NewSave)} clears in {NewSave.Count}, and at most {MostFlukes} in 10 are borne";
        if (ClearsOf(Idle) * 10 > MostFlukes * Idle.Count)
            yield return $"misses the target of 'idle': {ClearsOf(Idle)} clears in {Idle.Count}, and at most {MostFlukes} in 10 are borne";
        if (Income < Need)
            yield return $"misses the target of 'next par': {RunsToNextPar} runs pay {Numbers.Whole((float)Income)} carrots, and the next par costs {Need}";
        if (LatestFirstLevelUp > FirstLevelUpWithin)
            yield return $"misses the target of 'Lv.2 by': a run has no level-up in its first {FirstLevelUpWithin} s";
        if (LatestFirstEvolution is double.PositiveInfinity)
            yield return "misses the target of 'Super by': a cleared run has no weapon evolved";
    }
}
