using System.CommandLine;
using System.Text.Json.Nodes;

namespace Skyneck.Dev;

/// <summary>`dev bench`: a line of timings a case.</summary>
static class BenchCommand
{
    static readonly (string Name, Func<IEnumerable<JsonObject>> Run)[] Groups =
    [
        ("physics", PhysicsBench.Run),
    ];

    public static Command Describe()
    {
        var only = CommonOptions.Only();
        var command = new Command("bench", "Time the physics, whole battle frames and the pet list.") { only };
        command.SetAction(given =>
        {
            foreach (var line in Groups.Where(group => CommonOptions.Wants(given.GetValue(only), group.Name)).SelectMany(group => group.Run()))
                Console.WriteLine(line.ToJsonString());
        });
        return command;
    }
}
