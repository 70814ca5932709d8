using System.Collections.Concurrent;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>Has the bot play stages over several seeds, on all cores.</summary>
static class StageBalance
{
    const int Seeds = 10;

    static readonly (string Head, Func<StageTrial, string> Cell)[] Columns =
    [
        ("stage", trial => CommonOptions.NameOf(trial.Stage)),
        ("par", trial => $"{Progress.ParOf(trial.Stage).TotalLevel}"),
        ("cleared", trial => $"{trial.Clears}"),
        ("in danger", trial => $"{trial.RunsInDanger}"),
        ("new save", trial => trial.NewSave.Count == 0 ? "-" : $"{StageTrial.ClearsOf(trial.NewSave)}"),
        ("idle", trial => $"{StageTrial.ClearsOf(trial.Idle)}"),
        ("5 runs pay", trial => Cell(trial.Income)),
        ("next par", trial => Cell(trial.Need)),
        ("Lv.2 by", trial => Cell(trial.LatestFirstLevelUp)),
        ("Super by", trial => Cell(trial.LatestFirstEvolution)),
        ("seconds", trial => MeanOfClears(trial, run => run.Seconds)),
        ("level", trial => MeanOfClears(trial, run => run.Level)),
        ("kills", trial => MeanOfClears(trial, run => run.Kills)),
        ("peak crowd", trial => MeanOfClears(trial, run => run.PeakEnemies)),
    ];

    /// <summary>Prints a row a stage, and the beginner's row where its stage is among them; gives a line for each target missed.</summary>
    public static IEnumerable<string> Run(IEnumerable<StageChoice> stages)
    {
        var plans = stages.Select(Plan).ToList();
        BotBattle[] beginner = plans.Any(plan => plan.Stage == BeginnerTrial.Stage)
            ? [.. Enumerable.Range(1, Seeds).Select(seed => new BotBattle(BeginnerTrial.Stage, Progress.New, seed) { Beginner = true })]
            : [];
        var outcomes = PlayAll([.. plans.SelectMany(plan => plan.AtPar.Concat(plan.NewSave).Concat(plan.Idle)), .. beginner]);
        Outcome[] Of(BotBattle[] battles) => [.. battles.Select(battle => outcomes[battle])];
        var trials = plans.ConvertAll(plan => new StageTrial(plan.Stage, Of(plan.AtPar), Of(plan.NewSave), Of(plan.Idle)));

        PrintRow(column => column.Head);
        trials.ForEach(trial => PrintRow(column => column.Cell(trial)));
        var misses = trials.SelectMany(trial => trial.Misses().Select(miss => $"stage {CommonOptions.NameOf(trial.Stage)} {miss}."));
        if (beginner.Length == 0)
            return misses;
        var newcomer = new BeginnerTrial(Of(beginner));
        Print(newcomer);
        return misses.Concat(newcomer.Misses().Select(miss => $"{miss}."));
    }

    static void Print(BeginnerTrial trial)
    {
        Console.WriteLine();
        Console.WriteLine($"beginner, new save, stage {BeginnerTrial.Stage.Number}: cleared {trial.Clears} of {trial.Runs.Count}; " +
            $"at least {trial.FewestEarlyCarrots} carrots by {Outcome.EarlySeconds / 60} minutes; " +
            $"lost at {string.Join(", ", trial.LossSeconds.Select(seconds => Numbers.Whole((float)seconds)))} s");
    }

    static (StageChoice Stage, BotBattle[] AtPar, BotBattle[] NewSave, BotBattle[] Idle) Plan(StageChoice stage)
    {
        BotBattle[] atPar = [.. Enumerable.Range(1, Seeds).Select(seed => new BotBattle(stage, Progress.ParOf(stage), seed))];
        var newSave = stage.Number >= StageTrial.FirstStageForStats ? atPar.Select(battle => battle with { Progress = Progress.New }) : [];
        return (stage, atPar, [.. newSave], [.. atPar.Select(battle => battle with { Idle = true })]);
    }

    static Dictionary<BotBattle, Outcome> PlayAll(BotBattle[] battles)
    {
        var played = 0;
        return Partitioner.Create(battles, EnumerablePartitionerOptions.NoBuffering).AsParallel().Select(battle =>
        {
            var outcome = battle.Play();
            if (Interlocked.Increment(ref played) is var count && count % 50 == 0)
                Console.Error.WriteLine($"{count} of {battles.Length} battles");
            return (battle, outcome);
        }).ToDictionary();
    }

    static void PrintRow(Func<(string Head, Func<StageTrial, string> Cell), string> text) =>
        Console.WriteLine(string.Join("  ", Columns.Select(column => text(column).PadLeft(column.Head.Length))));

    static string MeanOfClears(StageTrial trial, Func<Outcome, double?> measure) =>
        Cell(trial.AtPar.Where(run => run.IsCleared).Average(measure));

    static string Cell(double? value) => value switch
    {
        null => "-",
        double.PositiveInfinity => "never",
        _ => Numbers.Whole((float)value),
    };
}
