/*
 * Exercises SaveStore on a temporary folder: what survives a close, what happens to damaged files,
 * and how a game keeps or loses its hold on the folder. Launch stands for one short run of the
 * game: open, one frame, commit, check of the trouble told, close. Tests that act while a game
 * runs open a store themselves. Commits reach the disk some time later, so such tests poll with
 * WaitUntil before they look at a file, often through Saved, which reads it without the store.
 * Unsaved is asked after the store is closed.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Skyneck.Tests;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// No test saves 7, so a load of 7 means absent; a negative number breaks the key's rule.
    /// </summary>
    static readonly SaveKey<int> Coins = new("Coins", 7, coins => coins >= 0);
    static readonly SaveKey<int> Gems = new("Gems", 0);
    static readonly SaveKey<float> Height = new("Height", 2f);
    static readonly SaveKey<int[]> Shop = new("Shop", []);

    readonly string folder = Directory.CreateTempSubdirectory("skyneck-").FullName;
    readonly List<IDisposable> open = [];

    string SaveFile => Path.Combine(folder, "save.json");
    /// <summary>
    /// Latin1 gives each byte one character, so damaged bytes can be compared exactly.
    /// </summary>
    string[] SetAside => [.. Directory.GetFiles(folder, "*.damaged-*").Select(path => File.ReadAllText(path, Encoding.Latin1))];

    public void Dispose()
    {
        open.ForEach(thing => thing.Dispose());
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Every_kind_of_value_comes_back_exactly_in_any_culture()
    {
        // The invariant culture is read-only, hence the clone. With a comma for the decimal point
        // and U+2212 for the minus sign, numbers written or read by culture would not come back.
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture.NumberFormat.NegativeSign = "−";

        Check(true);
        Check(int.MinValue);
        Check(6.2441e18f);
        Check(-0.1f);
        Check("660光年 \"\\\n");
        Check(new Vector2(-1.5f, 1e-7f));
        Check<int[]>([3, -1]);
        Check<string[]>(["ねこ", ""]);

        void Check<T>(T value)
        {
            // The key's name needs escaping as well. Both floats share one key, so the second
            // replaces the first.
            var key = new SaveKey<T>($"鍵 \"{typeof(T).Name}\"", default!);
            // Two launches, so the value has to come from the disk.
            Launch(store => store.Save(key, value));
            Launch(store => Assert.Equal(value, store.Load(key)));
        }
    }

    [Fact]
    public void Half_a_frame_never_reaches_the_disk()
    {
        // Closing keeps the last committed frame; the changes after Commit belong to a frame that
        // was not finished, so neither the 2 nor the deletion may show.
        using (var store = SaveStore.Open(folder))
        {
            store.Save(Coins, 1);
            store.Save(Gems, 1);
            store.Commit();
            store.Save(Coins, 2);
            store.Delete(Gems);
        }

        Launch(store => Assert.Equal((1, 1), (store.Load(Coins), store.Load(Gems))));
    }

    [Fact]
    public void At_any_moment_the_file_holds_one_whole_frame()
    {
        // The file must exist before the first read below.
        Launch(store => Frame(store, 0));
        using var store = SaveStore.Open(folder);
        var seen = new HashSet<int>();

        // The file may lag behind the frames, so the loop runs until 20 different frames were seen
        // rather than for a fixed count.
        for (var frame = 1; seen.Count < 20; frame++)
        {
            Frame(store, frame);
            // Shares everything, deletion too, so the open reader does not stand in the way of the
            // file's replacement.
            using var file = new FileStream(SaveFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var values = JsonSerializer.Deserialize<Dictionary<string, int>>(file)!;
            Assert.Equal(values["Coins"], values["Gems"]);
            seen.Add(values["Coins"]);
            Assert.False(store.TryTakeTrouble(out _));
        }

        static void Frame(SaveStore store, int number)
        {
            store.Save(Coins, number);
            store.Save(Gems, number);
            store.Commit();
        }
    }

    [Fact]
    public void Only_a_change_is_written_and_the_file_before_it_is_the_backup()
    {
        // Uneven spacing, 1.50 and a key that no SaveKey here names would each show if the file
        // were written anew.
        const string Original = """{"Coins":3,"Shop":[1, 2],"Gems":1,"Later":{"a":[1.50]}}""";
        File.WriteAllText(SaveFile, Original);

        // Saving equal values and deleting an absent key are no change, so the file stays as it is
        // to the letter.
        Launch(store =>
        {
            store.Save(Coins, 3);
            store.Save(Shop, [1, 2]);
            store.Delete(Height);
        });
        Assert.Equal(Original, File.ReadAllText(SaveFile));

        Launch(store => store.Delete(Gems));
        // The backup is the former file to the letter, spacing included.
        Assert.Equal(Original, File.ReadAllText(SaveFile + ".bak"));
        Assert.Contains("""{"a":[1.50]}""", File.ReadAllText(SaveFile));
        // The fallback given to Load goes before the key's own default 0.
        Launch(store => Assert.Equal((false, 9), (store.Has(Gems), store.Load(Gems, 9))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 5, \"Ge")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"Coins\": 5, \"Coins\": 5}")]
    [InlineData("{\"Coins\": 5, \"Name\": \"\u00ff\u00fe\"}")]
    [InlineData("{\"\\ud800\": 5}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_loaded(string damaged)
    {
        File.WriteAllText(SaveFile, damaged, Encoding.Latin1);
        File.WriteAllText(SaveFile + ".bak", """{"Coins": 4}""");

        Launch(store =>
        {
            Assert.Equal(4, store.Load(Coins));
            Assert.Equal(damaged, File.ReadAllText(store.DamagedCopy!, Encoding.Latin1));
        }, SaveTrouble.RestoredFromBackup);
        // The first launch has put the file right, so the second finds no damage and tells of
        // none.
        Launch(store => Assert.Equal((4, null), (store.Load(Coins), store.DamagedCopy)));

        Assert.Equal([damaged], SetAside);
        Assert.Contains("4", File.ReadAllText(SaveFile + ".bak"));
    }

    [Fact]
    public void A_folder_in_the_backups_place_is_set_aside_and_backups_are_made_again()
    {
        Launch(store => store.Save(Coins, 1));
        // A folder with something in it cannot be replaced by a rename, so unless it is set aside
        // no backup could be made again.
        Directory.CreateDirectory(Path.Combine(SaveFile + ".bak", "inside"));

        Launch(store => store.Save(Coins, 2));

        Assert.Contains("1", File.ReadAllText(SaveFile + ".bak"));
        Assert.True(Directory.Exists(Path.Combine(SaveFile + ".bak.damaged-not-a-file", "inside")));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(SaveFile, "{new");
        File.WriteAllText(SaveFile + ".bak", "{old");

        Launch(store => Assert.False(store.Has(Coins)), SaveTrouble.StartedAfresh);

        // Sorted, because the order in which files are listed is not promised.
        Assert.Equal(["{new", "{old"], SetAside.Order());
    }

    [Theory]
    [InlineData("\"5\"", "\"5\"", "[\"5\"]")]
    [InlineData("null", "null", "null")]
    [InlineData("1.5", "true", "5")]
    [InlineData("4000000000", "1e99", "[1.5]")]
    [InlineData("-1", "[1]", "{}")]
    public void A_bad_value_counts_as_absent(string coins, string height, string shop)
    {
        // With two dollar signs, double braces are the holes and single ones are JSON.
        var original = $$"""{"Coins": {{coins}}, "Height": {{height}}, "Shop": {{shop}}}""";
        File.WriteAllText(SaveFile, original);

        // Each value has the wrong type, is null, has a fraction where a whole number is needed,
        // is too big, or breaks the key's rule: 4000000000 passes int's 2147483647, 1e99 passes
        // float's range, and -1 is refused by Coins.
        Launch(store =>
        {
            Assert.False(store.Has(Coins) || store.Has(Height) || store.Has(Shop));
            Assert.Equal((7, 2f), (store.Load(Coins), store.Load(Height)));
        }, SaveTrouble.UnreadableValues);
        Launch(store => Assert.False(store.Has(Coins)));

        // One copy after two launches: the second had nothing bad left to set aside.
        Assert.Equal([original], SetAside);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bad_value_that_is_replaced_unread_after_other_writes_is_still_set_aside(bool deleted)
    {
        const string Original = """{"Coins": -5}""";
        File.WriteAllText(SaveFile, Original);

        // Coins is not loaded here, so the bad value comes to light just when it is replaced. By
        // then the backup's existence shows that the first write is under way and the original
        // file has been moved on; the copy set aside must hold the original text all the same.
        Launch(store =>
        {
            store.Save(Gems, 1);
            store.Commit();
            WaitUntil(() => File.Exists(SaveFile + ".bak"));
            if (deleted)
                store.Delete(Coins);
            else
                store.Save(Coins, 1);
        }, SaveTrouble.UnreadableValues);

        Assert.Equal([Original], SetAside);
        Assert.DoesNotContain("-5", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_value_that_could_not_be_loaded_again_does_not_replace_a_good_one()
    {
        using var store = SaveStore.InMemory();
        store.Save(Height, 30f);

        // JSON has no number for NaN, which is refused even though Height has no rule of its own.
        Assert.Throws<ArgumentOutOfRangeException>(() => store.Save(Height, float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => store.Save(Coins, -1));
        Assert.Equal(30f, store.Load(Height));
    }

    [Fact]
    public void Changing_an_array_changes_nothing_until_it_is_saved()
    {
        using var store = SaveStore.InMemory();
        int[] pets = [1];

        store.Save(Shop, pets);
        // The store must copy in both directions: the first change is to the array handed in, the
        // second to one handed out.
        pets[0] = 2;
        store.Load(Shop)[0] = 3;

        Assert.Equal([1], store.Load(Shop));
    }

    const string AnotherProgramsFile = "another program's", DamagedSave = "{\"Coins\": 1";

    /// <summary>What can stand under a name of the save folder, and the text of it that must be kept: none for what is no file.</summary>
    Dictionary<string, (Action<string> Make, string? Text)> OddThings => new()
    {
        ["a link into itself"] = (path => File.CreateSymbolicLink(path, path), null),
        ["a link to a file of a running process"] = (path => File.CreateSymbolicLink(path, "/proc/self/mem"), null),
        ["a link to nothing"] = (path => File.CreateSymbolicLink(path, Path.Combine(path + ".gone", "nothing")), null),
        ["a folder"] = (path => Directory.CreateDirectory(Path.Combine(path, "inside")), null),
        ["a socket"] = (Bind, null),
        ["another program's file"] = (path => File.WriteAllText(path, AnotherProgramsFile), AnotherProgramsFile),
        ["a damaged file"] = (path => File.WriteAllText(path, DamagedSave), DamagedSave),
    };

    /// <summary>The socket stays open to the end: closing it deletes whatever is under its name by then.</summary>
    void Bind(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        open.Add(socket);
    }

    public static TheoryData<string, string> OddPlaces => new()
    {
        { "save.json", "a link into itself" },
        { "save.json", "a link to a file of a running process" },
        { "save.json.bak", "a link into itself" },
        { "save.json.bak", "a damaged file" },
        { "save.lock", "a folder" },
        { "save.lock", "a socket" },
        { "save.lock", "a link to nothing" },
        { "save.lock", "a link into itself" },
    };

    [Theory]
    [MemberData(nameof(OddPlaces))]
    public void Something_odd_under_a_name_of_the_save_is_set_aside_and_the_game_starts(string name, string thing)
    {
        // Leaves 2 in the save and 1 in the backup, so the number loaded tells which file it came
        // from.
        Launch(store => store.Save(Coins, 1));
        Launch(store => store.Save(Coins, 2));
        var path = Path.Combine(folder, name);
        File.Delete(path);
        var (make, kept) = OddThings[thing];
        make(path);
        // An odd save file costs one step back to the backup's 1 and is told; an odd backup or
        // lock costs nothing and is not.
        var (coins, told) = name == "save.json" ? (1, SaveTrouble.RestoredFromBackup) : (2, (SaveTrouble?)null);

        Launch(store =>
        {
            Assert.Equal(coins, store.Load(Coins));
            // Shows that the lock is really held, also where something else stood in its place.
            AssertRefused(folder, "already running");
            store.Save(Coins, 3);
        }, told);

        var aside = Assert.Single(Directory.GetFileSystemEntries(folder, $"{name}.damaged-*"));
        if (kept is not null)
            Assert.Equal(kept, File.ReadAllText(aside));
        // The backup now holds what was loaded at the start, as that was the file before the 3.
        Assert.Equal((3, coins), (Saved(SaveFile, Coins), Saved(SaveFile + ".bak", Coins)));
        Launch(store => Assert.Equal(3, store.Load(Coins)));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_is_told_as_unsaved_until_it_is_written_and_is_tried_again_unasked()
    {
        Launch(store => store.Save(Coins, 1));
        var before = File.ReadAllText(SaveFile);

        Launch(store =>
        {
            // Where the old file would go as the backup, so that the rename fails.
            var obstacle = Directory.CreateDirectory(Path.Combine(SaveFile + ".bak", "inside")).Parent!;
            store.Save(Coins, 2);
            store.Commit();
            // Takes the trouble, so Launch finds none at its end, while NotOnDisk goes on saying
            // that the 2 is unsaved.
            WaitUntil(() => store.TryTakeTrouble(out var trouble) && trouble.IsWriteFailure());
            Assert.Equal(SaveTrouble.WriteFailed, store.NotOnDisk);
            // After a pause the state is the same: the failure lasts and the old file is
            // untouched.
            Thread.Sleep(1500);
            Assert.Equal(SaveTrouble.WriteFailed, store.NotOnDisk);
            Assert.Equal(before, File.ReadAllText(SaveFile));

            obstacle.Delete(recursive: true);
            // No Commit comes after the obstacle has gone, so the store must try again by itself.
            WaitUntil(() => store.NotOnDisk is null);
            Assert.Equal(2, Saved(SaveFile, Coins));
        });

        Launch(store => Assert.Equal(2, store.Load(Coins)));
    }

    /// <summary>
    /// Ways to take a running game's lock from it. Each but the last lets a second game start, until the first holds the
    /// lock again; the last leaves the game holding a lock that no longer says so.
    /// </summary>
    public static TheoryData<string> TakingsAway => ["the lock is deleted", "the folder is deleted", "a plain lock is put back", "the lock is written over"];

    /// <summary>Longer than any game's token, so that the game's writing its own again can be seen by the length.</summary>
    static readonly string WrittenOver = "written over by another program, which minds no lock".PadRight(200, '.');

    void TakeAway(string how)
    {
        if (how == "the lock is written over")
            WriteOverAsAnotherProgram(Lock, WrittenOver);
        else if (how == "the lock is deleted")
            File.Delete(Lock);
        else if (how == "the folder is deleted")
            Directory.Delete(folder, recursive: true);
        else
        {
            // As a sync or restore tool puts it back: a file of the same name that nobody holds.
            File.WriteAllText(Lock + ".restored", "");
            // The name now leads to a new file, while the game still holds the old one, which has
            // no name any more.
            File.Move(Lock + ".restored", Lock, overwrite: true);
        }
    }

    string Lock => Path.Combine(folder, "save.lock");

    /// <summary>Writes in the file where it is, without asking for the lock that this process would ask for.</summary>
    static void WriteOverAsAnotherProgram(string path, string text)
    {
        // The shell takes the path as $0 and the text as $1; printf %s writes it without a line
        // end.
        using var shell = System.Diagnostics.Process.Start("sh", ["-c", "printf %s \"$1\" >\"$0\"", path, text])!;
        shell.WaitForExit();
        Assert.Equal(0, shell.ExitCode);
    }

    [Theory]
    [MemberData(nameof(TakingsAway))]
    public void A_lock_taken_away_or_put_back_while_playing_is_held_again_and_a_second_game_is_still_refused(string how)
    {
        using (var store = SaveStore.Open(folder))
        {
            store.Save(Coins, 1);
            store.Commit();
            // The first save is on disk before anything is taken away, so the two cannot cross.
            WaitUntil(() => File.Exists(SaveFile));

            TakeAway(how);
            // The game has written its token in the lock that it holds again.
            WaitUntil(() => new FileInfo(Lock) is { Exists: true, Length: > 0 } held && held.Length < WrittenOver.Length);
            // A token shorter than the 200 characters of WrittenOver is in the lock by now, so a
            // second game is refused by a lock that says again whose it is.
            AssertRefused(folder, "already running");

            store.Save(Coins, 2);
            store.Commit();
            WaitUntil(() => Saved(SaveFile, Coins) == 2);
            Assert.False(store.TryTakeTrouble(out _));
        }

        Launch(store => Assert.Equal(2, store.Load(Coins)));
    }

    public static TheoryData<string> Losses => ["the folder is deleted", "the file is deleted"];

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_folder_or_file_lost_while_playing_is_written_again_whole_before_the_next_save(string how)
    {
        Launch(store => store.Save(Coins, 1));
        using (var store = SaveStore.Open(folder))
        {
            store.Save(Coins, 2);
            store.Commit();
            // The backup changes to 1 with the write of 2, so waiting for it keeps the loss from
            // coming before that write.
            WaitUntil(() => Saved(SaveFile + ".bak", Coins) == 1);

            if (how == "the folder is deleted")
                Directory.Delete(folder, recursive: true);
            else
                File.Delete(SaveFile);
            // Nothing is saved after the loss: the 2 has to come from what the running store
            // remembers.
            WaitUntil(() => Saved(SaveFile, Coins) == 2);
            AssertRefused(folder, "already running");
            Assert.False(store.TryTakeTrouble(out _));
        }

        Launch(store => Assert.Equal(2, store.Load(Coins)));
    }

    [Fact]
    public void A_game_whose_lock_another_game_held_stays_off_for_good_even_once_that_game_closed_without_saving()
    {
        using var first = SaveStore.Open(folder);
        first.Save(Coins, 1);
        first.Commit();
        WaitUntil(() => File.Exists(SaveFile));
        File.Delete(Lock);
        using (var second = SaveStore.Open(folder))
            WaitUntil(() => first.TryTakeTrouble(out var trouble) && trouble == SaveTrouble.TakenOver);

        // The lock is free now, and the file is still as the first game wrote it.
        first.Save(Coins, 2);
        first.Commit();
        first.Dispose();

        // A free lock and an unchanged file do not bring the first game back, so its 2 is reported
        // as unsaved and stays off the disk.
        Assert.Equal(SaveTrouble.TakenOver, first.Unsaved);
        Assert.Equal(1, Saved(SaveFile, Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_game_that_comes_in_while_a_draft_is_written_keeps_its_save(bool secondCloses)
    {
        const string Seconds = "{\n  \"Gems\": 5\n}\n";
        Launch(store => store.Save(Coins, 1));
        FileStream? second = null;
        var full = Path.GetFullPath(folder);
        SaveStore.Drafted = drafted =>
        {
            // The hook is static and may hear of other stores' folders too, so it acts for this
            // folder and just once.
            if (drafted != full || second is not null)
                return;
            // Just as another game would: it takes the lock that was deleted, and saves.
            File.Delete(Lock);
            // CreateNew fails if the lock has already been made again; FileShare.None holds it
            // against others.
            second = new FileStream(Lock, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            File.WriteAllText(SaveFile + ".new", Seconds);
            File.Move(SaveFile + ".new", SaveFile, overwrite: true);
            if (secondCloses)
                second.Dispose();
        };
        try
        {
            // Declared outside the using block, so that Unsaved can be asked after the close.
            var first = SaveStore.Open(folder);
            using (first)
            {
                first.Save(Coins, 2);
                first.Commit();
                WaitUntil(() => second is not null);
            }
            Assert.Equal(SaveTrouble.TakenOver, first.Unsaved);
        }
        finally
        {
            // Static, so it would go on into other tests if a failure skipped this.
            SaveStore.Drafted = null;
            second?.Dispose();
        }

        Assert.Equal(Seconds, File.ReadAllText(SaveFile));
        Assert.DoesNotContain(Directory.GetFiles(folder), path => path.Contains(".draft-"));
    }

    [Fact]
    public void What_a_killed_game_left_under_names_of_its_own_is_deleted_and_other_files_beside_the_save_are_kept()
    {
        const string Run = "0123456789abcdef0123456789abcdef", WholeSave = "{\n  \"Coins\": 2\n}\n";
        Launch(store => store.Save(Coins, 1));
        // The game's own names end in a run of 32 hex digits.
        string[] leftBehind = [$"save.json.draft-{Run}", $"save.json.probe-{Run}"];
        // Each of these misses the pattern by one thing: another ending, no run, a suffix, 31
        // digits, another file's name.
        string[] others = ["save.json.tmp", "save.json.draft", $"save.json.draft-{Run}.txt", $"save.json.probe-{Run[1..]}", $"notes.json.draft-{Run}"];
        foreach (var name in (string[])[.. leftBehind, .. others])
            File.WriteAllText(Path.Combine(folder, name), WholeSave);

        Launch(store =>
        {
            // The leftovers hold a whole save with 2, so loading 1 shows that none is taken for
            // the save.
            Assert.Equal(1, store.Load(Coins));
            store.Save(Coins, 3);
        });
        Launch(store =>
        {
            // One that another program puts down while the game runs.
            File.WriteAllText(Path.Combine(folder, "save.json.new"), WholeSave);
            store.Save(Coins, 4);
        });

        string[] kept = ["save.json", "save.json.bak", "save.lock", "save.json.new", .. others];
        Assert.Equal(kept.Order(), Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        Assert.All(others, name => Assert.Equal(WholeSave, File.ReadAllText(Path.Combine(folder, name))));
        Assert.Equal(4, Saved(SaveFile, Coins));
    }

    [Fact]
    public void A_save_file_that_links_elsewhere_stays_a_link_and_the_file_it_points_to_is_saved()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "synced")).FullName;
        var kept = Path.Combine(elsewhere, "skyneck.json");
        File.WriteAllText(kept, """{"Coins": 1}""");
        File.WriteAllText(kept + ".tmp", AnotherProgramsFile);
        File.CreateSymbolicLink(SaveFile, kept);

        Launch(store => store.Save(Coins, 2));
        Launch(store => store.Save(Coins, 3));

        Assert.Equal(kept, new FileInfo(SaveFile).LinkTarget);
        // The target holds the latest, and the backup lies beside the link rather than beside the
        // target.
        Assert.Equal((3, 2), (Saved(kept, Coins), Saved(SaveFile + ".bak", Coins)));
        Assert.Equal([kept, kept + ".tmp"], Directory.GetFileSystemEntries(elsewhere).Order());
        Assert.Equal(AnotherProgramsFile, File.ReadAllText(kept + ".tmp"));
        Launch(store => Assert.Equal(3, store.Load(Coins)));
    }

    /// <summary>Makes the save file a link to a file of another folder, in which the game has saved once.</summary>
    string LinkElsewhere()
    {
        var kept = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "synced")).FullName, "skyneck.json");
        File.WriteAllText(kept, """{"Coins": 1}""");
        File.CreateSymbolicLink(SaveFile, kept);
        // Leaves 2 in the linked file and 1 in the backup.
        Launch(store => store.Save(Coins, 2));
        return kept;
    }

    [Fact]
    public void A_linked_save_whose_file_is_deleted_is_written_again_where_the_link_points()
    {
        var kept = LinkElsewhere();
        using (var store = SaveStore.Open(folder))
        {
            File.Delete(kept);
            // The store writes the file again from memory, with no save asking for it, and through
            // the link, which must not become a plain file.
            WaitUntil(() => Saved(kept, Coins) == 2);
            Assert.False(store.TryTakeTrouble(out _));
        }

        Assert.Equal(kept, new FileInfo(SaveFile).LinkTarget);
        Launch(store => Assert.Equal(2, store.Load(Coins)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_linked_save_whose_folder_goes_is_told_unsaved_and_written_through_the_link_once_the_folder_is_back(bool movedBack)
    {
        var kept = LinkElsewhere();
        var synced = Path.GetDirectoryName(kept)!;
        using (var store = SaveStore.Open(folder))
        {
            Directory.Move(synced, synced + "-away");
            // Told with nothing new to write: the file that held the progress has gone.
            WaitUntil(() => store.TryTakeTrouble(out var trouble) && trouble == SaveTrouble.LinkedFolderLost);
            Assert.Equal(SaveTrouble.LinkedFolderLost, store.NotOnDisk);
            store.Save(Coins, 3);
            store.Commit();
            Thread.Sleep(1000);
            Assert.Equal(SaveTrouble.LinkedFolderLost, store.NotOnDisk);
            // Writing a plain file over the link would save the 3 in the wrong place and cut the
            // link for good.
            Assert.True(PlainFileIsALink(SaveFile));

            // Moved back, the folder still holds the file with 2; made anew, it is empty. The
            // waiting 3 must land in both.
            if (movedBack)
                Directory.Move(synced + "-away", synced);
            else
                Directory.CreateDirectory(synced);
            WaitUntil(() => Saved(kept, Coins) == 3);
            WaitUntil(() => store.NotOnDisk is null);
        }

        Assert.Equal(kept, new FileInfo(SaveFile).LinkTarget);
        Launch(store => Assert.Equal(3, store.Load(Coins)));
    }

    [Fact]
    public void A_link_to_a_file_that_is_not_there_at_start_stays_a_link_and_the_backup_is_saved_through_it()
    {
        var kept = LinkElsewhere();
        File.Delete(kept);

        // The backup holds 1 from LinkElsewhere. The dangling link is no damage, so nothing is set
        // aside, and the 1 is written where it points.
        Launch(store => Assert.Equal(1, store.Load(Coins)), SaveTrouble.RestoredFromBackup);

        Assert.Equal(kept, new FileInfo(SaveFile).LinkTarget);
        Assert.Equal(1, Saved(kept, Coins));
        Assert.Empty(SetAside);
    }

    static bool PlainFileIsALink(string path) => new FileInfo(path).LinkTarget is not null;

    public static TheoryData<bool, bool> PutsBack => new()
    {
        { false, false },
        { false, true },
        { true, false },
        { true, true },
    };

    [Theory]
    [MemberData(nameof(PutsBack))]
    public void An_older_save_put_back_as_the_game_renames_its_draft_is_kept_and_the_game_saves_no_more(bool linked, bool inPlace)
    {
        const string Older = "{\n  \"Coins\": 1\n}\n";
        var target = linked ? LinkElsewhere() : SaveFile;
        // With the link this saves nothing new, as LinkElsewhere left 2 there; without one it
        // makes the file.
        Launch(store => store.Save(Coins, 2));
        var full = Path.GetFullPath(folder);
        var putBack = false;
        SaveStore.Renaming = renaming =>
        {
            if (renaming != full || putBack)
                return;
            putBack = true;
            // As a copy writes over a file, or a restore renames one into its place.
            if (inPlace)
                File.WriteAllText(target, Older);
            else
            {
                File.WriteAllText(target + ".restored", Older);
                File.Move(target + ".restored", target, overwrite: true);
            }
        };
        try
        {
            var store = SaveStore.Open(folder);
            using (store)
            {
                store.Save(Coins, 3);
                store.Commit();
                WaitUntil(() => store.TryTakeTrouble(out var trouble) && trouble == SaveTrouble.TakenOver);
                Assert.Equal(SaveTrouble.TakenOver, store.NotOnDisk);
            }
            Assert.Equal(SaveTrouble.TakenOver, store.Unsaved);
        }
        finally
        {
            SaveStore.Renaming = null;
        }

        // The 1 that was put back wins over the 3, in the linked file or in the plain one.
        Assert.Equal(Older, File.ReadAllText(target));
        Assert.Equal(linked, PlainFileIsALink(SaveFile));
        Assert.DoesNotContain(Directory.GetFiles(Path.GetDirectoryName(target)!), path => path.Contains(".draft-") || path.Contains(".replaced-"));
    }

    public static TheoryData<string, bool> Takeovers => new()
    {
        { "the lock is deleted", false },
        { "the lock is deleted", true },
        { "the folder is deleted", false },
        { "the folder is deleted", true },
    };

    [Theory]
    [MemberData(nameof(Takeovers))]
    public void A_game_whose_lock_another_game_took_stops_saving_says_so_and_writes_over_nothing(string how, bool secondCloses)
    {
        var first = SaveStore.Open(folder);
        first.Save(Coins, 1);
        first.Commit();
        WaitUntil(() => File.Exists(SaveFile));
        // The first game tries to hold its lock again, so the second has to be quicker.
        var second = StartBeforeTheFirstHoldsAgain();

        using (second)
        {
            second.Save(Gems, 5);
            second.Commit();
            WaitUntil(() => Saved(SaveFile, Gems) == 5);
            if (secondCloses)
                second.Dispose();

            // Told while nothing is being saved: whatever is played from now on would be lost.
            WaitUntil(() => first.TryTakeTrouble(out var trouble) && trouble == SaveTrouble.TakenOver);
            Assert.True(first.HasStopped);
            Assert.False(second.HasStopped);
            // Saved in vain: the 2 may turn up neither in the file nor in the backup.
            first.Save(Coins, 2);
            first.Commit();
            first.Dispose();
            Assert.Equal(SaveTrouble.TakenOver, first.Unsaved);

            if (!secondCloses)
            {
                // The second game must go on saving, unharmed by the first one's close.
                second.Save(Gems, 6);
                second.Commit();
            }
        }
        Assert.Null(second.Unsaved);

        // With just the lock deleted, the second game read the file and kept its Coins of 1; with
        // the folder deleted it found none, so Coins loads its default 7.
        var coinsOfTheSecond = how == "the lock is deleted" ? 1 : 7;
        Launch(store => Assert.Equal((coinsOfTheSecond, secondCloses ? 5 : 6), (store.Load(Coins), store.Load(Gems))));
        Assert.NotEqual(2, Saved(SaveFile + ".bak", Coins));

        SaveStore StartBeforeTheFirstHoldsAgain()
        {
            // A try fails if the first game takes the lock back in between. At the tenth, the
            // exception gets through and fails the test.
            for (var tries = 1; ; tries++)
            {
                TakeAway(how);
                try
                {
                    return SaveStore.Open(folder);
                }
                catch (SaveUnavailableException) when (tries < 10)
                {
                    // The first game was quicker, and holds it again.
                }
            }
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_again_is_named_as_the_reason_and_tried_at_each_save()
    {
        var store = SaveStore.Open(folder);
        using (store)
        {
            SaveWithTheFolderInTheWay(store, 2);
            WaitUntil(() => store.TryTakeTrouble(out var trouble) && trouble == SaveTrouble.FolderLost);

            // Clears the way; the next commit must make the folder, and the file in it.
            File.Delete(folder);
            store.Save(Coins, 3);
            store.Commit();
            WaitUntil(() => File.Exists(SaveFile));
        }
        Assert.Null(store.Unsaved);

        var closed = SaveStore.Open(folder);
        using (closed)
            SaveWithTheFolderInTheWay(closed, 4);
        Assert.Equal(SaveTrouble.FolderLost, closed.Unsaved);

        // Dispose deletes the folder and needs one to be there.
        File.Delete(folder);
        Directory.CreateDirectory(folder);

        void SaveWithTheFolderInTheWay(SaveStore store, int coins)
        {
            Directory.Delete(folder, recursive: true);
            // A file under the folder's name keeps the folder from being made.
            File.WriteAllText(folder, "in the way");
            store.Save(Coins, coins);
            store.Commit();
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_used_is_refused_in_one_line_and_left_alone()
    {
        Launch(store => store.Save(Coins, 1));
        using (SaveStore.Open(folder))
            AssertRefused(folder, "already running");
        AssertRefused(SaveFile, "is a file");
        // The folder in this path does not exist, and the check below shows that the refusal does
        // not make it.
        AssertRefused(Path.Combine(folder, "new", "save.json"), "names the save file");
        AssertRefused("/", "top of a disk");
        Assert.False(Directory.Exists(Path.Combine(folder, "new")));
    }

    static void AssertRefused(string path, string reason)
    {
        var message = Assert.Throws<SaveUnavailableException>(() => SaveStore.Open(path)).Message;
        Assert.Contains(reason, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing()
    {
        using var store = SaveStore.InMemory();
        // The first frame may allocate what is made once and kept, so it runs before the count.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            store.Save(Coins, store.Load(Coins));
            store.Load(Height);
            store.Commit();
        }
    }

    /// <summary>Opens the save, plays one frame and closes it, expecting the player to be told just so much.</summary>
    void Launch(Action<SaveStore> frame, SaveTrouble? told = null)
    {
        // A told of null means that nothing is to be reported; a test that expects a trouble names
        // it or takes it inside its frame.
        using var store = SaveStore.Open(folder);
        frame(store);
        store.Commit();
        Assert.Equal(told, store.TryTakeTrouble(out var trouble) ? trouble : null);
    }

    /// <summary>What a file on disk holds under a key; null if it holds nothing there, or is not there.</summary>
    static int? Saved(string file, SaveKey<int> key) => File.Exists(file)
        && JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(file))!.TryGetValue(key.Name, out var value) ? value : null;

    /// <summary>
    /// Polls and fails after 30 seconds. The condition may run many times, also when it takes a
    /// trouble from the store.
    /// </summary>
    static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));
}
