using System.CommandLine;
using Skyneck.Desktop;

namespace Skyneck.Dev;

/// <summary>The tools' command line. A mistake in it, or a file that cannot be used, is told in one line.</summary>
public static class DevCommandLine
{
    const int WrongOption = 2;
    const int Trouble = 1;

    public static RootCommand Commands() => new("Tools for working on Skyneck.")
    {
        DriveCommand.Describe(),
        BattleCommand.Describe(),
        BalanceCommand.Describe(),
        CareerCommand.Describe(),
        BenchCommand.Describe(),
        GalleryCommand.Describe(),
        SoakCommand.Describe(),
    };

    /// <summary>Runs the command, or says what is wrong. Returns the exit code.</summary>
    public static int Run(string[] arguments, TextWriter errors)
    {
        var parsed = Commands().Parse(arguments);
        if (Mistake(parsed) is { } mistake)
        {
            errors.WriteLine($"dev: {mistake}");
            return WrongOption;
        }
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception trouble) when (trouble is SaveUnavailableException or SetupException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"dev: {trouble.Message.ReplaceLineEndings(" ")}");
            return Trouble;
        }
    }

    /// <summary>What is wrong with the command line, and what the command takes, in one line; null if nothing is.</summary>
    public static string? Mistake(ParseResult parsed)
    {
        var command = parsed.CommandResult.Command;
        var isRoot = command is RootCommand;
        var problem = parsed.UnmatchedTokens is [var stray, ..]
            ? isRoot ? $"There is no command '{stray}'." : $"{command.Name} does not take '{stray}'."
            : parsed.Errors is [var error, ..]
                ? isRoot ? "Name a command." : error.Message
                : null;
        if (problem is null)
            return null;
        var choices = command.Subcommands.Select(sub => sub.Name)
            .Concat(command.Arguments.Select(argument => argument.Name))
            .Concat(isRoot ? [] : command.Options.Select(option => $"{option.Name} {option.HelpName}".Trim()));
        return $"{problem} It takes: {string.Join(", ", choices)}.".ReplaceLineEndings(" ");
    }
}
