/*
 * Collects the developer commands under one root and runs the one asked for. The exit code is 2
 * for a command line that does not parse, 1 for an expected failure, and otherwise the command's
 * own.
 */
using System.CommandLine;
using Skyneck.Desktop;
using Skyneck.Dev;

var dev = new RootCommand("Tools for working on Skyneck.")
{
    DriveCommand.Describe(),
    BattleCommand.Describe(),
    BalanceCommand.Describe(),
    CareerCommand.Describe(),
    BenchCommand.Describe(),
    GalleryCommand.Describe(),
    SoakCommand.Describe(),
};

var parsed = dev.Parse(args);
if (parsed.Errors is [var mistake, ..])
{
    var command = parsed.CommandResult.Command;
    // The root's own options are left out, so without a subcommand only the commands are listed.
    var choices = command.Subcommands.Select(sub => sub.Name)
        .Concat(command.Arguments.Select(argument => argument.Name))
        .Concat(command == dev ? [] : command.Options.Select(option => $"{option.Name} {option.HelpName}".Trim()));
    Console.Error.WriteLine($"dev: {mistake.Message.ReplaceLineEndings(" ")} It takes: {string.Join(", ", choices)}.");
    return 2;
}

try
{
    // The library's handler is off so that exceptions reach the catch below, which reduces the
    // expected ones to one line.
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception trouble) when (trouble is SaveUnavailableException or SetupException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"dev: {trouble.Message}");
    return 1;
}
