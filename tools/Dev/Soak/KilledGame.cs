using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Skyneck.Desktop;

namespace Skyneck.Dev;

/// <summary>
/// A game in a process of its own, driven through `dev drive` on a save folder, and killed outright: every one of
/// its threads at once, as a power cut or the task manager would, with no chance to save.
/// </summary>
static partial class KilledGame
{
    const int Kill = 9;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Plays the commands, waits for the answer to the last, and kills the game that long after it: a moment into the
    /// writes of its last frame, if it is to be caught amid them. Before the last, it gives the game the write window,
    /// so that what the commands before it paid must be in the save that the kill leaves.
    /// </summary>
    /// <returns>For each command, how long before the kill its answer came.</returns>
    /// <exception cref="SetupException">The game would not start, or it refused a command that its twin obeyed.</exception>
    public static IReadOnlyList<TimeSpan> Play(string saveFolder, int seed, DateOnly day, bool window, IReadOnlyList<string> commands, TimeSpan killAfter)
    {
        var start = new ProcessStartInfo("setsid")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Its own session makes it the leader of a process group, so that the kill reaches all of it.
        foreach (var word in (string[])[Environment.ProcessPath!, typeof(KilledGame).Assembly.Location, "drive", "--save-dir", saveFolder,
                     "--seed", seed.ToString(CultureInfo.InvariantCulture), "--date", day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(word);
        if (window)
            start.ArgumentList.Add("--window");

        using var game = Process.Start(start) ?? throw new SetupException("The game to be killed did not start.");
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        var (answered, killed) = (new List<long>(), 0L);
        try
        {
            for (var index = 0; index < commands.Count; index++)
            {
                var command = commands[index];
                if (index > 0 && index == commands.Count - 1)
                    Thread.Sleep(Wholeness.WriteWindow);
                game.StandardInput.WriteLine(command);
                game.StandardInput.Flush();
                var answer = ReadLine(game);
                if (answer is null || !answer.StartsWith("{\"ok\":true", StringComparison.Ordinal))
                    throw new SetupException($"The game to be killed answered '{command}' with {answer ?? "nothing"}; its unkilled twin went another way.");
                answered.Add(Stopwatch.GetTimestamp());
            }
            Thread.Sleep(killAfter);
        }
        finally
        {
            killed = Stopwatch.GetTimestamp();
            _ = kill(-game.Id, Kill);
            game.WaitForExit();
        }
        return [.. answered.Select(at => Stopwatch.GetElapsedTime(at, killed))];
    }

    static string? ReadLine(Process game)
    {
        var reading = game.StandardOutput.ReadLineAsync();
        return reading.Wait(Patience) ? reading.Result : throw new SetupException($"The game to be killed gave no answer in {Patience.TotalSeconds} s.");
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
