/*
 * Plays the game in a process of its own on a temporary save folder and checks what reaches the
 * system: traced calls, files left behind, exit code and error text. Start runs a game to its end
 * and returns the last two; Begin leaves it waiting for commands, for a test that must act while
 * it runs. The words handed to either go before the game's command line, so that strace, unshare
 * or setpriv can start it under changed conditions.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Skyneck.Dev;

namespace Skyneck.Tests;

/// <summary>The save folder where the system has the last word: the order of writes on disk, a full disk, a file it will not let be read.</summary>
[SupportedOSPlatform("linux")]
public sealed class SaveFolderOnTheSystemTests : IDisposable
{
    /// <summary>
    /// The save folder lies inside it and is not made here, so a game can be seen making it, and
    /// the trace has a place outside the save.
    /// </summary>
    readonly string work = Directory.CreateTempSubdirectory("skyneck-").FullName;

    string Folder => Path.Combine(work, "save");

    public void Dispose() => Directory.Delete(work, recursive: true);

    [SystemFact("strace", "-V")]
    public void A_save_is_renamed_into_place_and_then_the_folder_is_synced_so_that_it_outlasts_a_power_cut()
    {
        var log = Path.Combine(work, "calls");

        // Decoded descriptors show the path behind each fsync, which is how the folder's own sync
        // is told from a file's.
        var (code, errors) = Start("tap FSceneMoveMain\nwait 2\n",
            "strace", "--follow-forks", "--seccomp-bpf", "--decode-fds=path", "--trace=rename,renameat,renameat2,fsync", "--output", log);

        Assert.True(code == 0, errors);
        var calls = File.ReadAllLines(log);
        // The bracket after save.json makes it the last argument, the target, so a rename to the
        // backup does not match.
        var renamed = Array.FindIndex(calls, call => call.Contains($"\"{Folder}/save.json.draft-") && call.Contains($"\"{Folder}/save.json\")"));
        Assert.True(renamed >= 0, string.Join('\n', calls));
        // Searched after the rename alone, since a sync before it would not cover the new name.
        Assert.Contains(calls[(renamed + 1)..], call => call.Contains($"fsync(") && call.Contains($"<{Folder}>)"));
    }

    [SystemFact("unshare", "--user", "--map-root-user", "--mount", "true")]
    public void A_full_disk_at_start_is_named_as_the_reason_first()
    {
        // The disk is a small one of its own, which has room for no more files than the folder and its lock.
        const string Full = """mount -t tmpfs -o nr_inodes=3 none "$0" && mkdir "$0/save" && : >"$0/save/save.lock" && exec "$@" """;

        // The shell takes the word after the script as $0, here the place to mount on, and what
        // follows as $@, the game's command line.
        var (code, errors) = Start("", "unshare", "--user", "--map-root-user", "--mount", "sh", "-c", Full, work);

        Assert.Equal(1, code);
        Assert.StartsWith($"dev: The disk of the save folder '{Folder}' is full.", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.DoesNotContain("permissions", errors);
    }

    [SystemFact("unshare", "--user", "--map-root-user", "--mount", "true")]
    public void A_disk_with_room_for_files_but_not_for_a_save_is_named_full_at_start()
    {
        // Filled up after the folder and its lock were made, with room left in the lock for what a game writes in it.
        const string Full = """
            mount -t tmpfs -o size=256k none "$0" && mkdir "$0/save" && printf '%64s' >"$0/save/save.lock" &&
            { cat /dev/zero >"$0/fill" 2>/dev/null; : >"$0/save/save.json.tmp" && rm "$0/save/save.json.tmp"; } && exec "$@"
            """;

        // The steps are chained, so the game starts just when an empty file could still be made on
        // the filled disk: names are free, space is not.
        var (code, errors) = Start("", "unshare", "--user", "--map-root-user", "--mount", "sh", "-c", Full, work);

        Assert.Equal(1, code);
        Assert.StartsWith($"dev: The disk of the save folder '{Folder}' is full.", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [SystemFact("strace", "-V")]
    public void What_is_set_aside_at_start_is_synced_to_the_folder_as_a_save_is()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "save.json"), """{"Carrot": 5}""");
        File.WriteAllText(Path.Combine(Folder, "save.json.bak"), "{damaged");
        var log = Path.Combine(work, "calls");

        var (code, errors) = Start("", "strace", "--follow-forks", "--seccomp-bpf", "--decode-fds=path", "--trace=rename,renameat,renameat2,fsync", "--output", log);

        Assert.True(code == 0, errors);
        var calls = File.ReadAllLines(log);
        // The comma after the first path marks it as the source of the rename.
        var setAside = Array.FindIndex(calls, call => call.Contains($"\"{Folder}/save.json.bak\", ") && call.Contains($"\"{Folder}/save.json.bak.damaged-"));
        Assert.True(setAside >= 0, string.Join('\n', calls));
        Assert.Contains(calls[(setAside + 1)..], call => call.Contains($"fsync(") && call.Contains($"<{Folder}>)"));
    }

    [SystemTheory("setpriv", "--version")]
    [InlineData("save.json", false)]
    [InlineData("save.json.bak", true)]
    public void A_file_that_may_not_be_read_stops_the_start_unless_it_is_the_backup_which_is_set_aside(string unreadable, bool starts)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, unreadable);
        File.WriteAllText(Path.Combine(Folder, "save.json"), """{"Carrot": 5}""");
        File.WriteAllText(Path.Combine(Folder, "save.json.bak"), """{"Carrot": 4}""");
        // Read before the permissions go, since afterwards the test itself may be refused.
        var content = File.ReadAllText(path);
        File.SetUnixFileMode(path, UnixFileMode.None);

        // Whoever may read anything is made to mind the permissions as any player must.
        string[] asAPlayer = Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search", "--inh-caps=-all"] : [];
        var (code, errors) = Start("", asAPlayer);

        // At a start that succeeds the backup has a new name; made readable again, it must still
        // hold its old text.
        var kept = starts ? $"{path}.damaged-unreadable" : path;
        File.SetUnixFileMode(kept, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(content, File.ReadAllText(kept));
        if (starts)
        {
            Assert.True(code == 0, errors);
            Assert.Equal(["save.json", "save.json.bak.damaged-unreadable", "save.lock"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
            return;
        }
        Assert.Equal(1, code);
        Assert.StartsWith($"dev: The save file '{path}' cannot be opened. Check its permissions", errors);
        Assert.Equal(["save.json", "save.json.bak", "save.lock"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    [SystemFact("unshare", "--user", "--map-root-user", "--mount", "true")]
    public void A_lock_deleted_is_made_again_where_the_system_cannot_say_where_a_held_file_is()
    {
        // Hides from the game the system's list of the files that it holds open.
        const string Blind = """mount -t tmpfs none "/proc/$$/fd" && exec "$@" """;
        var held = Path.Combine(Folder, "save.lock");

        // The shell's exec keeps the process number, so the mount hides the list of the very
        // process that becomes the game.
        using var game = Begin("unshare", "--user", "--map-root-user", "--mount", "sh", "-c", Blind, "sh");
        game.StandardInput.WriteLine("tap FSceneMoveMain");
        // An answer means that the game is up and has opened the folder, so the deletion does not
        // come too early.
        Assert.StartsWith("{\"ok\":true", game.StandardOutput.ReadLine());
        File.Delete(held);

        Assert.True(SpinWait.SpinUntil(() => new FileInfo(held) is { Exists: true, Length: > 0 }, TimeSpan.FromSeconds(10)));
        game.StandardInput.Close();
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>Plays a game on the folder in a process of its own, as `dev drive`, started through the given command if any.</summary>
    (int Code, string Errors) Start(string commands, params string[] through)
    {
        using var process = Begin(through);
        // Read alongside the output: a game blocked on a full error pipe would not end its output,
        // and both sides would wait.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(commands);
        process.StandardInput.Close();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Starts a game on the folder, as `dev drive`, that waits for its commands.</summary>
    Process Begin(params string[] through)
    {
        string[] game = [DotNet, typeof(DriveCommand).Assembly.Location, "drive", "--save-dir", Folder];
        string[] words = [.. through, .. game];
        var start = new ProcessStartInfo(words[0]) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in words[1..])
            start.ArgumentList.Add(word);
        var process = Process.Start(start)!;
        // Lets a single command reach the waiting game while the input stays open.
        process.StandardInput.AutoFlush = true;
        return process;
    }

    /// <summary>
    /// The tests may run in a host of another name; then dotnet is looked up on the path.
    /// </summary>
    static string DotNet => Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
}
