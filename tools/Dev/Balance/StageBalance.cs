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

    /// <summary>Prints a row a stage, and the beginner's careers where the first stage is among them; gives a line for each target missed.</summary>
    public static IEnumerable<string> Run(IEnumerable<StageChoice> stages)
    {
        var plans = stages.Select(Plan).ToList();
        Career[] careers = plans.Any(plan => plan.Stage == new StageChoice(1)) ? [.. Enumerable.Range(1, Seeds).Select(CareerTrial.For)] : [];
        BotBattle[] battles = [.. plans.SelectMany(plan => plan.AtPar.Concat(plan.NewSave).Concat(plan.Idle))];

        // The careers are the longest, so they go first.
        var done = OnAllCores([.. careers.Select(Job), .. battles.Select(Job)]);
        var outcomes = battles.Index().ToDictionary(row => row.Item, row => (Outcome)done[careers.Length + row.Index]);
        Outcome[] Of(BotBattle[] played) => [.. played.Select(battle => outcomes[battle])];
        var trials = plans.ConvertAll(plan => new StageTrial(plan.Stage, Of(plan.AtPar), Of(plan.NewSave), Of(plan.Idle)));

        PrintRow(column => column.Head);
        trials.ForEach(trial => PrintRow(column => column.Cell(trial)));
        var misses = trials.SelectMany(trial => trial.Misses().Select(miss => $"stage {CommonOptions.NameOf(trial.Stage)} {miss}."))
            .Concat(StageTrial.PayMisses(trials).Select(miss => $"{miss}."));
        if (careers.Length == 0)
            return misses;
        var newcomer = new CareerTrial([.. done.Take(careers.Length).Cast<IReadOnlyList<CareerBattle>>()]);
        newcomer.Print();
        return misses.Concat(newcomer.Misses().Select(miss => $"{miss}."));
    }

    static Func<object> Job(Career career) => () => career.Play().ToList();

    static Func<object> Job(BotBattle battle) => battle.Play;

    static (StageChoice Stage, BotBattle[] AtPar, BotBattle[] NewSave, BotBattle[] Idle) Plan(StageChoice stage)
    {
        BotBattle[] atPar = [.. Enumerable.Range(1, Seeds).Select(seed => new BotBattle(stage, Progress.ParOf(stage), seed))];
        var newSave = stage.Number >= StageTrial.FirstStageForStats ? atPar.Select(battle => battle with { Progress = Progress.New }) : [];
        return (stage, atPar, [.. newSave], [.. atPar.Select(battle => battle with { Idle = true })]);
    }

    /// <summary>Runs the jobs in the order given, as many at once as there are cores, and gives their results in that order.</summary>
    static object[] OnAllCores(Func<object>[] jobs)
    {
        var finished = 0;
        return [.. Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(job =>
        {
            var result = job();
            if (Interlocked.Increment(ref finished) is var count && count % 50 == 0)
                Console.Error.WriteLine($"{count} of {jobs.Length} runs");
            return result;
        })];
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
