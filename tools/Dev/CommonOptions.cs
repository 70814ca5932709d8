using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Skyneck.Desktop;
using Skyneck.Shell;
using Option = System.CommandLine.Option;

namespace Skyneck.Dev;

/// <summary>
/// The options that several commands take. Each says in its own words what it takes, so that no mistake is told in
/// the parser's words for a .NET type.
/// </summary>
static class CommonOptions
{
    public static Option<int> Seed() => Number("--seed", "The same seed plays the same game.", int.MinValue, int.MaxValue, 1);

    public static Option<bool> Window() => new("--window") { Description = "Show the game in a window." };

    /// <summary>An option that takes one whole number from least to most.</summary>
    public static Option<int> Number(string name, string description, int least, int most, int byDefault) => new(name)
    {
        HelpName = "N",
        Description = description,
        DefaultValueFactory = _ => byDefault,
        CustomParser = given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                && number >= least && number <= most)
                return number;
            given.AddError($"{name} takes a whole number from {least} to {most}.");
            return byDefault;
        },
    };

    /// <summary>An --only that picks among these groups by the start of a name.</summary>
    public static Option<string> Only(params IEnumerable<string> groups) => Only([.. groups.Select(group => new Group<string>(group, group))]);

    /// <summary>An --only that picks among these groups, and refuses one that the rest of the command line would not run.</summary>
    public static Option<string> Only<T>(IReadOnlyList<Group<T>> groups) =>
        new Option<string>("--only") { HelpName = "NAME", Description = "Only the groups whose name starts with this." }
            .Refusing((word, given) => groups.Where(group => Wants(word, group.Name)).ToList() switch
            {
                [] => $"--only takes {string.Join(", ", groups.Select(group => group.Name).Distinct())}.",
                var named when !named.Any(group => group.RunsIn(given)) => $"--only {word} runs only {named[0].When}.",
                _ => null,
            });

    /// <summary>The cases of the groups that --only picked and the rest of the command line lets run.</summary>
    public static IEnumerable<T> Picked<T>(this ParseResult given, Option<string> only, IEnumerable<Group<T>> groups) =>
        groups.Where(group => Wants(given.GetValue(only), group.Name) && group.RunsIn(given.CommandResult)).Select(group => group.Cases);

    /// <summary>An option that names a folder. The next option, or a file, is never taken for it.</summary>
    public static Option<string> Folder(string name, string description) =>
        new Option<string>(name) { HelpName = "DIR", Description = description }.Refusing((word, _) => NotAFolder(name, word));

    /// <summary>An argument that names a folder, which need not be there yet.</summary>
    public static Argument<string> Folder(string name)
    {
        var argument = new Argument<string>(name) { Description = "Where the files go." };
        argument.Validators.Add(given =>
        {
            if (given.Tokens.Select(token => NotAFolder(name, token.Value)).FirstOrDefault(found => found is not null) is { } found)
                given.AddError(found);
        });
        return argument;
    }

    /// <summary>An option that names a file to write. The next option, or a folder, is never taken for it.</summary>
    public static Option<string> FileToWrite(string name, string description) =>
        new Option<string>(name) { HelpName = "FILE", Description = description }.Refusing((word, _) =>
            NotAName(name, "file", word) ?? (Directory.Exists(word) ? $"{name} needs a file, and '{word}' is a folder." : null));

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
            if (given.Tokens is [var token] && values.TryGetValue(token.Value, out var value))
                return value;
            given.AddError($"{option.Name} takes {told ?? option.HelpName}.");
            return null;
        };
        return option;
    }

    /// <summary>Lets an option take only these words.</summary>
    public static Option<string> Among(this Option<string> option, params string[] words) =>
        option.Refusing((word, _) => words.Contains(word) ? null : $"{option.Name} takes {string.Join(", ", words)}.");

    public static bool Wants(string? only, string group) => only is null || group.StartsWith(only, StringComparison.OrdinalIgnoreCase);

    public static Viewer OpenWindow() => new(540, 960);

    static string? NotAName(string name, string kind, string word) => word is "" or ['-', '-', ..] ? $"{name} needs a {kind}." : null;

    static string? NotAFolder(string name, string word) =>
        NotAName(name, "folder", word) ?? (File.Exists(word) ? $"{name} needs a folder, and '{word}' is a file." : null);

    /// <summary>Adds the problem, if any, that a word given to the option has.</summary>
    static Option<string> Refusing(this Option<string> option, Func<string, OptionResult, string?> problem)
    {
        option.Validators.Add(given =>
        {
            if (given.Tokens.Select(token => problem(token.Value, given)).FirstOrDefault(found => found is not null) is { } found)
                given.AddError(found);
        });
        return option;
    }
}

/// <summary>A group of cases that --only can pick. Some run only with, or only without, another option.</summary>
sealed record Group<T>(string Name, T Cases)
{
    public Option? With { get; init; }
    public Option? Without { get; init; }

    public string When => With is not null ? $"with {With.Name}" : $"without {Without?.Name}";

    public bool RunsIn(SymbolResult given) => (With is null || IsOn(given, With)) && (Without is null || !IsOn(given, Without));

    static bool IsOn(SymbolResult given, Option option) =>
        option is Option<bool> flag ? given.GetValue(flag) : given.GetResult(option) is { Implicit: false };
}
