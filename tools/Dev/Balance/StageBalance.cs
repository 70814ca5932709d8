/*
 * Measures how hard each stage is and how well it pays by having a bot play it, prints a table and
 * returns a line for each target missed. Run plans the battles of each stage, plays those of all
 * stages as one parallel batch, then sorts the outcomes back into a StageTrial a stage, which
 * holds the targets. RunCareers takes the same path for careers from a new save. Both play and
 * print before they return, and only the lines of misses are worked out as they are read.
 */
using System.Collections.Concurrent;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>Has the bot play stages over several seeds, on all cores.</summary>
public static class StageBalance
{
    /// <summary>
    /// Seeds run from 1 to this number, so a stage costs 20 battles, or 30 where a new save is
    /// tried too.
    /// </summary>
    const int Seeds = 10;

    /// <summary>
    /// The head also sets the column's width, and the misses in StageTrial quote some heads, so a
    /// renamed head has to be renamed there as well.
    /// </summary>
    static readonly (string Head, Func<StageTrial, string> Cell)[] Columns =
    [
        ("stage", trial => CommonOptions.NameOf(trial.Stage)),
        ("par", trial => $"{Progress.ParOf(trial.Stage).TotalLevel}"),
        ("cleared", trial => $"{trial.Clears}"),
        ("in danger", trial => $"{trial.RunsInDanger}"),
        ("new save", trial => trial.NewSave.Count == 0 ? "-" : $"{StageTrial.ClearsOf(trial.NewSave)}"),
        ("idle", trial => $"{StageTrial.ClearsOf(trial.Idle)}"),
        ("clear pays", trial => Cell(trial.ClearPay)),
        ("5 runs pay", trial => Cell(trial.Income)),
        ("next par", trial => Cell(trial.Need)),
        ("Lv.2 by", trial => Cell(trial.LatestFirstLevelUp)),
        ("Super by", trial => Cell(trial.LatestFirstEvolution)),
        ("seconds", trial => MeanOfClears(trial, run => run.Seconds)),
        ("level", trial => MeanOfClears(trial, run => run.Level)),
        ("kills", trial => MeanOfClears(trial, run => run.Kills)),
        ("peak crowd", trial => MeanOfClears(trial, run => run.PeakEnemies)),
    ];

    const string Legend =
        "par: the stat levels a run is given; cleared, in danger (below half health), 5 runs pay: of the runs at par; "
        + "new save, idle: clears with no stats bought and standing still; next par: carrots from this par to the next";

    /// <summary>Prints a row a stage, and gives a line for each target missed.</summary>
    public static IEnumerable<string> Run(IEnumerable<StageChoice> stages)
    {
        var plans = stages.Select(Plan).ToList();
        // One flat batch keeps the cores busy across stages, where a batch a stage would wait for
        // the slowest battle of each.
        BotBattle[] battles = [.. plans.SelectMany(plan => plan.AtPar.Concat(plan.NewSave).Concat(plan.Idle))];
        // Pairing by position relies on results coming back in the order of the jobs. A battle is
        // its own key, and ToDictionary throws on equal keys, so the same stage must not be given
        // twice.
        var outcomes = battles.Zip(OnAllCores(battles, battle => battle.Play())).ToDictionary();
        Outcome[] Of(BotBattle[] played) => [.. played.Select(battle => outcomes[battle])];
        var trials = plans.ConvertAll(plan => new StageTrial(plan.Stage, Of(plan.AtPar), Of(plan.NewSave), Of(plan.Idle)));

        Console.WriteLine(Legend);
        PrintRow(column => column.Head);
        trials.ForEach(trial => PrintRow(column => column.Cell(trial)));
        return Misses(trials);
    }

    /// <summary>A line for each target missed: each stage's own, then those between stages.</summary>
    public static IEnumerable<string> Misses(IReadOnlyList<StageTrial> trials) =>
        trials.SelectMany(trial => trial.Misses().Select(miss => $"stage {CommonOptions.NameOf(trial.Stage)} {miss}."))
            .Concat(StageTrial.PayMisses(trials).Select(miss => $"{miss}."));

    /// <summary>The beginner's first evenings, one a seed: prints them, and gives a line for each target missed.</summary>
    public static IEnumerable<string> RunCareers()
    {
        // A career's place in the array stands for its seed: CareerTrial reports index 0 as seed
        // 1. ToList has each career played to its end on its worker.
        var newcomer = new CareerTrial(OnAllCores([.. Enumerable.Range(1, Seeds).Select(CareerTrial.For)], career => career.Play().ToList()));
        newcomer.Print();
        return newcomer.Misses().Select(miss => $"{miss}.");
    }

    /// <summary>
    /// All three ways share the same seeds, so they differ only in stats or in standing still.
    /// Before FirstStageForStats the new-save set is empty, which shows as "-" and cannot miss its
    /// target.
    /// </summary>
    static (StageChoice Stage, BotBattle[] AtPar, BotBattle[] NewSave, BotBattle[] Idle) Plan(StageChoice stage)
    {
        BotBattle[] atPar = [.. Enumerable.Range(1, Seeds).Select(seed => new BotBattle(stage, Progress.ParOf(stage), seed))];
        var newSave = stage.Number >= StageTrial.FirstStageForStats ? atPar.Select(battle => battle with { Progress = Progress.New }) : [];
        return (stage, atPar, [.. newSave], [.. atPar.Select(battle => battle with { Idle = true })]);
    }

    /// <summary>Plays each in the order given, as many at once as there are cores, and gives their results in that order.</summary>
    static TResult[] OnAllCores<TJob, TResult>(TJob[] jobs, Func<TJob, TResult> play)
    {
        var finished = 0;
        // Without buffering, a worker takes one job at a time, so no job waits behind a long
        // battle while another core is idle.
        return [.. Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(job =>
        {
            var result = play(job);
            // Each worker gets its own count from the increment, so every fiftieth run is reported
            // once. It goes to the error stream to stay out of the table.
            if (Interlocked.Increment(ref finished) is var count && count % 50 == 0)
                Console.Error.WriteLine($"{count} of {jobs.Length} runs");
            return result;
        })];
    }

    /// <summary>
    /// A cell longer than its head is not cut, and pushes the rest of its row to the right.
    /// </summary>
    static void PrintRow(Func<(string Head, Func<StageTrial, string> Cell), string> text) =>
        Console.WriteLine(string.Join("  ", Columns.Select(column => text(column).PadLeft(column.Head.Length))));

    /// <summary>
    /// The measure is nullable because such an average is null over no runs, where a plain one
    /// would throw; a stage without a clear thus shows "-".
    /// </summary>
    static string MeanOfClears(StageTrial trial, Func<Outcome, double?> measure) =>
        Cell(trial.AtPar.Where(run => run.IsCleared).Average(measure));

    /// <summary>
    /// Infinity comes from a run that had no level-up or evolution at all, and null from a question
    /// that does not apply or has no runs to answer it.
    /// </summary>
    static string Cell(double? value) => value switch
    {
        null => "-",
        double.PositiveInfinity => "never",
        _ => Numbers.Whole((float)value),
    };
}
