/*
 * Starts the real game in a process of its own on a spoiled save folder, and checks its exit code
 * and its error output. Each trouble pairs a step that spoils the folder with the words the error
 * must begin with. Play runs the game and hands the process and its pending error text to the
 * test, which finds the window with xdotool. A test creates the folder before it spoils it,
 * because the steps and Dispose rely on its being there.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Skyneck.Desktop;

namespace Skyneck.Tests;

/// <summary>A game that may not start on its save folder says why in its window as well as on the terminal, and waits for nobody.</summary>
[SupportedOSPlatform("linux")]
public sealed class CannotStartTests : IDisposable
{
    /// <summary>Less than the window waits to be read, so that a window that waits for nobody is caught.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly string work = Directory.CreateTempSubdirectory("skyneck-").FullName;

    string Folder => Path.Combine(work, "save");

    public void Dispose()
    {
        // One trouble takes away the right to write to the folder, and without that right its
        // contents cannot be deleted.
        File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(work, recursive: true);
    }

    /// <summary>What keeps the game off its folder, and how the line on the terminal begins.</summary>
    static readonly Dictionary<string, (Func<string, IDisposable?> Spoil, string Line)> Troubles = new()
    {
        ["already running"] = (folder => new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None),
            "The game is already running on the save folder"),
        ["a folder that may not be written"] = (folder =>
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return null;
        }, "The save folder"),
        ["a file that may not be read"] = (folder =>
        {
            var file = Path.Combine(folder, "save.json");
            // The content is valid JSON, so only the permissions below can stop the game from
            // reading it.
            File.WriteAllText(file, """{"Carrot": 5}""");
            File.SetUnixFileMode(file, UnixFileMode.None);
            return null;
        }, "The save file"),
    };

    /// <summary>
    /// The tests get a name and look the trouble up, as xunit cannot serialise a delegate as theory
    /// data.
    /// </summary>
    public static TheoryData<string> TroubleNames => [.. Troubles.Keys];

    [WindowTheory]
    [MemberData(nameof(TroubleNames))]
    public void A_start_that_fails_says_why_in_the_window_until_the_player_has_read_it(string trouble)
    {
        var (spoil, line) = Troubles[trouble];
        Directory.CreateDirectory(Folder);
        // The lock lasts only while its stream is open, so it is held until the game has ended.
        // The other troubles return null, which using accepts.
        using var held = spoil(Folder);

        Play(nobodyIsThere: false, (game, errors) =>
        {
            var window = WindowOf(game, errors);
            // A second of waiting shows that the window does not close by itself; Escape then
            // plays the part of the player who has read it.
            Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1)), "The window closed before it could be read.");
            Xdotool("key", "--window", window, "Escape");
            Assert.True(game.WaitForExit(Patience), "The window stayed after the player had read it.");
            Assert.Equal(1, game.ExitCode);
            // Result blocks until the error stream ends, so it is read only after the game has
            // exited.
            Assert.StartsWith(line, errors.Result);
        });
    }

    [WindowFact]
    public void Where_nobody_is_at_the_machine_a_start_that_fails_waits_for_nobody()
    {
        var (spoil, line) = Troubles["already running"];
        Directory.CreateDirectory(Folder);
        using var held = spoil(Folder);

        Play(nobodyIsThere: true, (game, errors) =>
        {
            Assert.True(game.WaitForExit(Patience), "The game waited for a player who is not there.");
            Assert.Equal(1, game.ExitCode);
            Assert.StartsWith(line, errors.Result);
        });
    }

    /// <summary>Starts the game on the folder as a player would, who minds the permissions, and ends it if the test did not.</summary>
    void Play(bool nobodyIsThere, Action<Process, Task<string>> watch)
    {
        // A privileged process passes over file permissions, and two of the troubles would then
        // stop nothing. Taking the two overriding capabilities out of the bounding set keeps the
        // started game from having them. An ordinary user needs no such prefix.
        string[] asAPlayer = Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search", "--inh-caps=-all"] : [];
        string[] words = [.. asAPlayer, DotNet, typeof(PlayCommand).Assembly.Location, "--dev", "--save-dir", Folder];
        var start = new ProcessStartInfo(words[0]) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in words[1..])
            start.ArgumentList.Add(word);
        // The game inherits this process's environment, and a CI variable there would make it
        // behave as if nobody were at the machine.
        start.Environment.Remove("CI");
        if (nobodyIsThere)
            start.Environment["CI"] = "true";

        using var game = Process.Start(start)!;
        try
        {
            game.StandardInput.Close();
            // Both streams are drained in the background, because a full pipe would block the game
            // and it would never exit.
            var errors = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            watch(game, errors);
        }
        finally
        {
            // A failed assertion can leave the game running, and it would outlive the test on a
            // folder that Dispose deletes.
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The window that shows why the game cannot start, once it is there; the title bar of a --dev game names its scene.</summary>
    static string WindowOf(Process game, Task<string> errors)
    {
        // Looks every 50 milliseconds until Patience runs out, but gives up at once when the game
        // has ended, since no window can come after that.
        for (var until = DateTime.UtcNow + Patience; DateTime.UtcNow < until; Thread.Sleep(50))
        {
            if (game.HasExited)
                Assert.Fail($"The game ended and told only the terminal: {errors.Result}");
            // While no window matches, nothing is printed, the array is empty and the pattern
            // fails, so the loop goes on. Of several matches the first is taken.
            if (Xdotool("search", "--onlyvisible", "--name", $"Skyneck - {SceneNames.CannotStart}") is [var window, ..])
                return window;
        }
        throw new TimeoutException("The window never said why the game cannot start.");
    }

    static string[] Xdotool(params string[] words)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in words)
            start.ArgumentList.Add(word);
        using var tool = Process.Start(start)!;
        var found = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return found;
    }

    /// <summary>
    /// Uses the very dotnet that runs the tests where there is one; under another host it relies on
    /// the one on the path.
    /// </summary>
    static string DotNet => Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
}
