using System.CommandLine;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>`dev balance`: prints the balance tables, and fails if a target is missed.</summary>
public static class BalanceCommand
{
    public static Command Describe()
    {
        var stage = CommonOptions.Stage("Only this stage's row.");
        Group<Func<StageChoice?, IEnumerable<string>>>[] tables =
        [
            new("weapons", _ => WeaponBalance.Run()) { Without = stage },
            new("stages", one => StageBalance.Run(one is { } only ? [only] : StageChoice.All)),
            new("careers", _ => StageBalance.RunCareers()) { Without = stage },
        ];
        var only = CommonOptions.Only(tables);
        (only.HelpName, only.Description) = ("weapons|stages|careers", "Only this table.");
        var command = new Command("balance", "Measure the game's balance, and fail if a target is missed.") { only, stage };
        command.SetAction(given => Verdict(given.Picked(only, tables).SelectMany(table => table(given.GetValue(stage))), Console.Out));
        return command;
    }

    /// <summary>Prints each target missed, and gives the exit code: 1 if one is, so that the change that missed it does not land.</summary>
    public static int Verdict(IEnumerable<string> misses, TextWriter output)
    {
        var missed = misses.ToList();
        missed.ForEach(miss => output.WriteLine($"missed: {miss}"));
        return missed.Count == 0 ? 0 : 1;
    }
}
