using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Skyneck.Tests;

public sealed class SaveStoreTests : IDisposable
{
    static readonly SaveKey<int> Coins = new("Coins", 7, coins => coins >= 0);
    static readonly SaveKey<int> Gems = new("Gems", 0);
    static readonly SaveKey<float> Height = new("Height", 2f);
    static readonly SaveKey<int[]> Shop = new("Shop", []);

    readonly string folder = Directory.CreateTempSubdirectory("skyneck-").FullName;

    string SaveFile => Path.Combine(folder, "save.json");
    string[] SetAside => [.. Directory.GetFiles(folder, "*.damaged-*").Select(path => File.ReadAllText(path, Encoding.Latin1))];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_kind_of_value_comes_back_exactly_in_any_culture()
    {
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
            var key = new SaveKey<T>($"鍵 \"{typeof(T).Name}\"", default!);
            Launch(store => store.Save(key, value));
            Launch(store => Assert.Equal(value, store.Load(key)));
        }
    }

    [Fact]
    public void Half_a_frame_never_reaches_the_disk()
    {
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
        Launch(store => Frame(store, 0));
        using var store = SaveStore.Open(folder);
        var seen = new HashSet<int>();

        for (var frame = 1; seen.Count < 20; frame++)
        {
            Frame(store, frame);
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
        const string Original = """{"Coins":3,"Shop":[1, 2],"Gems":1,"Later":{"a":[1.50]}}""";
        File.WriteAllText(SaveFile, Original);

        Launch(store =>
        {
            store.Save(Coins, 3);
            store.Save(Shop, [1, 2]);
            store.Delete(Height);
        });
        Assert.Equal(Original, File.ReadAllText(SaveFile));

        Launch(store => store.Delete(Gems));
        Assert.Equal(Original, File.ReadAllText(SaveFile + ".bak"));
        Assert.Contains("""{"a":[1.50]}""", File.ReadAllText(SaveFile));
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

        Launch(store => Assert.Equal(4, store.Load(Coins)), SaveTrouble.RestoredFromBackup);
        Launch(store => Assert.Equal(4, store.Load(Coins)));

        Assert.Equal([damaged], SetAside);
        Assert.Contains("4", File.ReadAllText(SaveFile + ".bak"));
    }

    [Fact]
    public void A_folder_in_the_backups_place_is_set_aside_and_backups_are_made_again()
    {
        Launch(store => store.Save(Coins, 1));
        Directory.CreateDirectory(Path.Combine(SaveFile + ".bak", "inside"));

        Launch(store => store.Save(Coins, 2));

        Assert.Contains("1", File.ReadAllText(SaveFile + ".bak"));
        Assert.True(Directory.Exists(Path.Combine(SaveFile + ".damaged-not-a-file", "inside")));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(SaveFile, "{new");
        File.WriteAllText(SaveFile + ".bak", "{old");

        Launch(store => Assert.False(store.Has(Coins)), SaveTrouble.StartedAfresh);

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
        var original = $$"""{"Coins": {{coins}}, "Height": {{height}}, "Shop": {{shop}}}""";
        File.WriteAllText(SaveFile, original);

        Launch(store =>
        {
            Assert.False(store.Has(Coins) || store.Has(Height) || store.Has(Shop));
            Assert.Equal((7, 2f), (store.Load(Coins), store.Load(Height)));
        }, SaveTrouble.UnreadableValues);
        Launch(store => Assert.False(store.Has(Coins)));

        Assert.Equal([original], SetAside);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bad_value_that_is_replaced_unread_after_other_writes_is_still_set_aside(bool deleted)
    {
        const string Original = """{"Coins": -5}""";
        File.WriteAllText(SaveFile, Original);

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
        pets[0] = 2;
        store.Load(Shop)[0] = 3;

        Assert.Equal([1], store.Load(Shop));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_tried_again_unasked()
    {
        Launch(store => store.Save(Coins, 1));
        var before = File.ReadAllText(SaveFile);

        Launch(store =>
        {
            var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
            store.Save(Coins, 2);
            store.Commit();
            WaitUntil(() => store.TryTakeTrouble(out var trouble) && trouble.IsWriteFailure());
            Assert.Equal(before, File.ReadAllText(SaveFile));

            obstacle.Delete();
            WaitUntil(() => File.Exists(SaveFile + ".bak"));
        });

        Launch(store => Assert.Equal(2, store.Load(Coins)));
    }

    [Fact]
    public void A_folder_taken_away_while_playing_is_made_again_and_held_again()
    {
        using (var store = SaveStore.Open(folder))
        {
            Directory.Delete(folder, recursive: true);
            store.Save(Coins, 2);
            store.Commit();
            WaitUntil(() => File.Exists(SaveFile));
            AssertRefused(folder, "already running");
            Assert.False(store.TryTakeTrouble(out _));
        }

        Launch(store => Assert.Equal(2, store.Load(Coins)));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_again_is_named_as_the_reason_and_tried_at_each_save()
    {
        var store = SaveStore.Open(folder);
        using (store)
        {
            SaveWithTheFolderInTheWay(store, 2);
            WaitUntil(() => store.TryTakeTrouble(out var trouble) && trouble == SaveTrouble.FolderLost);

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

        File.Delete(folder);
        Directory.CreateDirectory(folder);

        void SaveWithTheFolderInTheWay(SaveStore store, int coins)
        {
            Directory.Delete(folder, recursive: true);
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
        AssertRefused(Path.Combine(folder, "new", "save.json"), "names the save file");
        AssertRefused("/", "top of a disk");
        Assert.False(Directory.Exists(Path.Combine(folder, "new")));

        File.Move(SaveFile, SaveFile + ".bak");
        var unreadable = File.CreateSymbolicLink(SaveFile, SaveFile);
        AssertRefused(folder, "cannot be opened");
        unreadable.Delete();

        Launch(store => Assert.Equal(1, store.Load(Coins)), SaveTrouble.RestoredFromBackup);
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
        using var store = SaveStore.Open(folder);
        frame(store);
        store.Commit();
        Assert.Equal(told, store.TryTakeTrouble(out var trouble) ? trouble : null);
    }

    static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));
}
