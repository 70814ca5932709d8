using System.CommandLine;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>`dev balance`: prints the balance tables, and fails if a target is missed.</summary>
static class BalanceCommand
{
    public static Command Describe()
    {
        var only = CommonOptions.Only("weapons", "stages");
        (only.HelpName, only.Description) = ("weapons|stages", "Only this table.");
        var stage = CommonOptions.Stage("Only this stage's row.");
        var command = new Command("balance", "Measure the game's balance, and fail if a target is missed.") { only, stage };
        command.SetAction(given =>
        {
            var oneStage = given.GetValue(stage);
            List<string> misses = [];
            if (oneStage is null && CommonOptions.Wants(given.GetValue(only), "weapons"))
                misses.AddRange(WeaponBalance.Run());
            if (CommonOptions.Wants(given.GetValue(only), "stages"))
                misses.AddRange(StageBalance.Run(oneStage is { } one ? [one] : StageChoice.All));
            misses.ForEach(miss => Console.WriteLine($"missed: {miss}"));
            return misses.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
