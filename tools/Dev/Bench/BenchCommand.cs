using System.CommandLine;
using System.Text.Json.Nodes;

namespace Skyneck.Dev;

/// <summary>`dev bench`: a line of timings a case.</summary>
static class BenchCommand
{
    static readonly (string Name, Func<IEnumerable<JsonObject>> Run)[] Groups =
    [
        ("physics", PhysicsBench.Run),
        ("battle", BattleBench.Crowds),
        ("pause", BattleBench.Pause),
        ("stage", StageBench.Run),
        ("pets", PetListBench.Run),
        ("memory", MemoryBench.Run),
    ];

    static readonly (string Name, Func<IEnumerable<JsonObject>> Run)[] WindowGroups =
    [
        ("crowd", BattleBench.Window),
        ("stage", StageBench.Window),
        ("pets", PetListBench.Window),
        ("memory", MemoryBench.Window),
    ];

    public static Command Describe()
    {
        var only = CommonOptions.Only(Groups.Concat(WindowGroups).Select(group => group.Name));
        var window = new Option<bool>("--window") { Description = "Time drawing in a window instead." };
        var command = new Command("bench", "Time the physics, whole battle frames and the pet list; weigh the memory.") { only, window };
        command.SetAction(given =>
        {
            var cases = (given.GetValue(window) ? WindowGroups : Groups).Where(group => CommonOptions.Wants(given.GetValue(only), group.Name));
            foreach (var line in cases.SelectMany(group => group.Run()))
                Console.WriteLine(line.ToJsonString());
        });
        return command;
    }
}
