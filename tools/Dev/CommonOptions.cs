using System.CommandLine;
using Skyneck.Desktop;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>The options that several commands take.</summary>
static class CommonOptions
{
    public static Option<int> Seed() => new("--seed") { HelpName = "N", Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };

    public static Option<bool> Window() => new("--window") { Description = "Show the game in a window." };

    public static Option<string> Only(params IEnumerable<string> groups) =>
        new Option<string>("--only") { HelpName = "NAME", Description = "Only the groups whose name starts with this." }
            .Checked(word => groups.Any(group => Wants(word, group)), string.Join(", ", groups.Distinct()));

    /// <summary>An option that names a file or a folder. The next option is never taken for its name.</summary>
    public static Option<string> Place(string name, string helpName, string description) =>
        new Option<string>(name) { HelpName = helpName, Description = description }
            .Checked(word => word is not ("" or ['-', '-', ..]), helpName);

    public static Option<StageChoice?> Stage(string description) =>
        new Option<StageChoice?>("--stage") { HelpName = "1..20|boss1..boss3", Description = description }
            .Among(StageChoice.All.Select(stage => (NameOf(stage), stage)));

    public static string NameOf(StageChoice stage) => stage.IsBoss ? $"boss{stage.BossStage}" : $"{stage.Number}";

    /// <summary>Lets an option take only these words, each of which stands for a value.</summary>
    public static Option<T?> Among<T>(this Option<T?> option, IEnumerable<(string Word, T Value)> choices, string? told = null) where T : struct
    {
        var values = choices.ToDictionary(choice => choice.Word, choice => choice.Value, StringComparer.OrdinalIgnoreCase);
        option.CustomParser = given =>
        {
            if (values.TryGetValue(given.Tokens[0].Value, out var value))
                return value;
            given.AddError($"{option.Name} takes {told ?? option.HelpName}.");
            return null;
        };
        return option;
    }

    public static bool Wants(string? only, string group) => only is null || group.StartsWith(only, StringComparison.OrdinalIgnoreCase);

    public static Viewer OpenWindow() => new(540, 960);

    static Option<string> Checked(this Option<string> option, Func<string, bool> accepts, string told)
    {
        option.Validators.Add(given =>
        {
            if (!given.Tokens.All(token => accepts(token.Value)))
                given.AddError($"{option.Name} takes {told}.");
        });
        return option;
    }
}
