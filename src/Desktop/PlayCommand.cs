/*
 * Turns the arguments into PlayOptions and hands them to the play function, whose result becomes
 * the exit code. Options are declared first, then parsed, and only a parse without errors is
 * invoked. Otherwise the first error is written on one line and play is not called.
 */
using System.CommandLine;

namespace Skyneck.Desktop;

/// <summary>The game's command line.</summary>
static class PlayCommand
{
    const int WrongOption = 2;
    const string Usage = "The options are --save-dir DIR, --seed N (a whole number) and --dev.";

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    static string UsersSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Skyneck");

    /// <summary>Plays with the given options, or says in one line what is wrong with them. Returns the exit code.</summary>
    public static int Run(string[] arguments, TextWriter errors, Func<PlayOptions, int> play)
    {
        var saveFolder = new Option<string>("--save-dir") { Description = $"Where the save is kept, if not in {UsersSaveFolder}", HelpName = "DIR" };
        var seed = new Option<int?>("--seed") { Description = "Makes the random numbers repeatable", HelpName = "N" };
        var dev = new Option<bool>("--dev") { Description = "Shows the developer buttons; the title bar names the scene and the button pointed at" };
        saveFolder.Validators.Add(given =>
        {
            // A mistyped option after --save-dir, such as --sed, would otherwise be taken as the
            // folder's name.
            if (given.Tokens.Any(token => token.Value is "" or ['-', '-', ..]))
                given.AddError("--save-dir needs a folder.");
            else if (given.Tokens.Select(token => SaveStore.Unsuitable(token.Value)).FirstOrDefault(problem => problem is not null) is { } problem)
                given.AddError($"--save-dir needs a folder of its own: {problem}.");
        });

        var command = new RootCommand("そらまでキリン: gather carrots, and grow a giraffe to the stars.") { saveFolder, seed, dev };
        command.SetAction(given => play(new(
            given.GetValue(saveFolder) ?? UsersSaveFolder,
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(dev))));

        // Without a replacer, an argument that starts with @ is taken as it stands, not read as a
        // file of arguments.
        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        // An empty error list does not match the pattern. With the default handler off, exceptions
        // from play reach the caller.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

        // The parser's own words for a bad number name a .NET type.
        var problem = error.SymbolResult == parsed.GetResult(seed) ? "--seed needs one whole number." : error.Message;
        errors.WriteLine($"{problem} {Usage}".ReplaceLineEndings(" "));
        return WrongOption;
    }
}
