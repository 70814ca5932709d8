using System.CommandLine;
using Skyneck.Desktop;

namespace Skyneck.Dev;

/// <summary>The options that several commands take.</summary>
static class CommonOptions
{
    public static Option<int> Seed() => new("--seed") { HelpName = "N", Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };

    public static Option<bool> Window() => new("--window") { Description = "Show the game in a window." };

    public static Option<string> Only() => new("--only") { HelpName = "NAME", Description = "Only the groups whose name starts with this." };

    public static bool Wants(string? only, string group) => only is null || group.StartsWith(only, StringComparison.OrdinalIgnoreCase);

    public static Viewer OpenWindow() => new(540, 960);
}
