using System.CommandLine;

namespace Skyneck.Dev;

/// <summary>`dev balance`: prints the balance tables, and fails if a target is missed.</summary>
static class BalanceCommand
{
    /// <summary>Each prints its table and gives a line for every target that it misses.</summary>
    static readonly (string Name, Func<IEnumerable<string>> Run)[] Groups =
    [
        ("weapons", WeaponBalance.Run),
    ];

    public static Command Describe()
    {
        var only = CommonOptions.Only();
        var command = new Command("balance", "Measure the game's balance, and fail if a target is missed.") { only };
        command.SetAction(given =>
        {
            var misses = Groups.Where(group => CommonOptions.Wants(given.GetValue(only), group.Name)).SelectMany(group => group.Run()).ToList();
            misses.ForEach(miss => Console.WriteLine($"missed: {miss}"));
            return misses.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
