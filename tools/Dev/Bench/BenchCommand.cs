/*
 * Puts the benchmarks behind one command, which runs the picked groups and prints each result as a
 * line of JSON. Each group is tied to the window option through Without or With, so the same name
 * can stand in both tables.
 */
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
        var window = new Option<bool>("--window") { Description = "Time drawing in a window instead." };
        Group<Func<IEnumerable<JsonObject>>>[] groups =
        [
            .. Groups.Select(group => new Group<Func<IEnumerable<JsonObject>>>(group.Name, group.Run) { Without = window }),
            .. WindowGroups.Select(group => new Group<Func<IEnumerable<JsonObject>>>(group.Name, group.Run) { With = window }),
        ];
        var only = CommonOptions.Only(groups);
        var command = new Command("bench", "Time the physics, whole battle frames and the pet list; weigh the memory.") { only, window };
        command.SetAction(given =>
        {
            // The sequence is lazy, so a group starts only when the one before has run out and its
            // timings do not overlap. A group that yields its lines has each printed before it
            // measures the next.
            foreach (var line in given.Picked(only, groups).SelectMany(run => run()))
                Console.WriteLine(line.ToJsonString());
        });
        return command;
    }
}
