/*
 * Starts the game on damaged save files and checks that it still opens, tells the player what
 * happened and loses no data. The raw material is one save from random play, made once and shared;
 * helpers cut it short, zero it or put odd values into it before SaveOnDisk plays on it.
 * Afterwards the tests look at the texts shown, the values loaded and the copies set aside.
 * VisitEveryScene is the common check that the scenes still open and draw without faults.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// These are fragments of the Japanese messages, looked for inside longer texts: "from the
    /// previous data", "from the beginning" and "unreadable value".
    /// </summary>
    const string RestoredNotice = "ひとつ前のデータから";
    const string AfreshNotice = "最初から";
    const string UnreadNotice = "読めない値";

    /// <summary>
    /// The last one is valid JSON, but too large for a double.
    /// </summary>
    static readonly string[] WrongTypes = ["null", "{}", "[[]]", "[null]", "1e999"];

    /// <summary>Each is of the right type for some key.</summary>
    static readonly string[] Absurdities =
    [
        "-1", "0", "0.5", "199", "999999999", "2147483647", "-2147483648", "99999999999", "3e38", "-3e38", "true", "false",
        "\"\"", "\"NaN\"", "\"-5m\"", "\"99999999999999999999km\"", "\"9223372036854775807m\"", "\"9999-99-99\"", $"\"{new string('9', 5000)}\"",
        "[]", "[3e38, -3e38]", "[9e6, 0]", "[0, -9e6]", "[\"Pet99\"]", "[\"Pet1\", \"Pet1\"]", "[\"Pet1\"]",
    ];

    /// <summary>
    /// The play runs once, on first use, even when parallel tests ask for it together. They share
    /// the array, so none may change its bytes.
    /// </summary>
    static readonly Lazy<byte[]> Played = new(() =>
    {
        using var save = new SaveOnDisk();
        save.Enrich(climbed: 0.6f);
        new Monkey(save, seed: 1).Play(40_000);
        return File.ReadAllBytes(save.File);
    });

    /// <summary>
    /// Each access parses the bytes anew, so a caller can change its object without touching
    /// another's. Keep it in a variable when changing it, or the change is lost.
    /// </summary>
    static JsonObject PlayedValues => JsonNode.Parse(Played.Value)!.AsObject();

    [Fact]
    public void A_file_that_cannot_be_read_is_kept_and_the_player_is_told_where_the_game_starts_from() => Parallel.For(0, 200, seed =>
    {
        var random = new Random(seed);
        // Every fifth seed wrecks the backup too, so 40 of the 200 runs have to start afresh with
        // no carrots.
        var hasBackup = seed % 5 > 0;
        var (file, backup) = (Wreck(random), hasBackup ? Played.Value : Wreck(random));
        using var save = new SaveOnDisk();
        File.WriteAllBytes(save.File, file);
        File.WriteAllBytes(save.Backup, backup);

        save.Play(seed, game =>
        {
            Assert.Contains(game.Tap("FSceneMoveMain").WaitFor(SceneNames.Main).Step().Texts, text => text.Contains(hasBackup ? RestoredNotice : AfreshNotice));
            Assert.Equal(hasBackup ? (int)PlayedValues["Carrot"]! : 0, game.Host.Saves.Load(Keys.Carrot));
            VisitEveryScene(game);
        });

        // When both files were wrecked, both must be found among the copies, byte for byte.
        Assert.True(IsKept(save, file) && (hasBackup || IsKept(save, backup)), $"Seed {seed}: a damaged file is lost.");
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_game_starts_from_is_told_at_home_with_where_the_damaged_file_is_kept(bool hasBackup)
    {
        using var save = new SaveOnDisk();
        // The closing brace is missing, so this cannot be parsed.
        File.WriteAllText(save.File, """{"Carrot": 5""");
        if (hasBackup)
            File.WriteAllBytes(save.Backup, Played.Value);

        var home = new List<string>();
        save.Play(seed: 1, game => home.AddRange(game.Wait(2).Tap("FSceneMoveMain").WaitFor(SceneNames.Main).Step().Texts));

        // Exactly one copy may be set aside, and its name has to stand in the same text as the
        // notice.
        var kept = Path.GetFileName(Assert.Single(save.SetAside));
        Assert.Contains(home, text => text.Contains(hasBackup ? RestoredNotice : AfreshNotice) && text.Contains(kept));
    }

    /// <summary>How a save can be damaged: a value that cannot be read, or something that is no file at all.</summary>
    static readonly Dictionary<string, (Action<SaveOnDisk> Damage, bool IsValue, bool LosesCarrots)> Damages = new()
    {
        ["a string for a number"] = (save => Change(save, "Carrot", "\"500\""), true, true),
        ["a number out of range"] = (save => Change(save, "GiraffeLevel", "99"), true, false),
        ["a number too large for any"] = (save => Change(save, "GoldCarrot", "1e999"), true, false),
        ["a renamed key"] = (save => Change(save, "Carrot", null), true, true),
        ["a pipe"] = (save => Process.Start("mkfifo", [save.File]).WaitForExit(), false, false),
        ["a folder"] = (save => Directory.CreateDirectory(Path.Combine(save.File, "inside")), false, false),
        ["a device"] = (save => File.CreateSymbolicLink(save.File, "/dev/zero"), false, false),
    };

    /// <summary>
    /// The names are the keys of Damages, so a new entry there becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_save_is_told_and_both_it_and_the_good_backup_stay_on_disk(string name)
    {
        var (damage, isValue, losesCarrots) = Damages[name];
        using var save = new SaveOnDisk();
        File.WriteAllBytes(save.Backup, Played.Value);
        damage(save);
        // Only a damaged value leaves a plain file to read: a pipe would block, the device never
        // ends and a folder has no bytes.
        var damaged = isValue ? File.ReadAllBytes(save.File) : null;

        var texts = new List<string>();
        save.Play(seed: 1, game =>
        {
            texts.AddRange(game.Step().Texts);
            texts.AddRange(game.Tap("FSceneMoveMain").WaitFor(SceneNames.Main).Step().Texts);
            Assert.Equal(losesCarrots ? 0 : (int)PlayedValues["Carrot"]!, game.Host.Saves.Load(Keys.Carrot));
        });

        // A bad value is reported as unread while the rest of its file is used; something that is
        // no file makes the game fall back on the backup.
        Assert.Contains(texts, text => text.Contains(isValue ? UnreadNotice : RestoredNotice));
        Assert.True(isValue ? IsKept(save, damaged!) : save.SetAside.Any(), "The damaged file is lost.");
        // The good bytes may turn up under any name that begins like the save's, but a copy set
        // aside as damaged does not count.
        var backups = Directory.GetFiles(Path.GetDirectoryName(save.File)!, "save.json*").Where(file => !file.Contains("damaged"));
        Assert.True(backups.Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(Played.Value)), "The good backup is lost.");
    }

    [Fact]
    public void A_save_from_play_is_read_whole_with_nothing_set_aside()
    {
        // Counts the key types behind each name. The two checks below join the offenders into a
        // string, so a failure names them: first stored keys that are not declared, then names
        // shared by keys of different types.
        var names = Keys.Every.GroupBy(key => key.Name).ToDictionary(keys => keys.Key, keys => keys.Select(key => key.GetType()).Distinct().Count());
        Assert.Equal("", string.Join(", ", PlayedValues.Select(value => value.Key).Where(key => !names.ContainsKey(key))));
        Assert.Equal("", string.Join(", ", names.Where(name => name.Value > 1).Select(name => name.Key)));

        using var save = new SaveOnDisk();
        File.WriteAllBytes(save.File, Played.Value);
        save.Play(seed: 1, VisitEveryScene);
        new Monkey(save, seed: 2).Play(20_000);

        Assert.Empty(save.SetAside);
    }

    [Fact]
    public void A_value_that_the_game_could_never_have_written_is_not_lost_whichever_key_holds_it()
    {
        // The wrong types are dealt out in turn, one to a key: the first and the sixth key both
        // get null.
        var wrongTypes = PlayedValues.Select((value, index) => (value.Key, Json: WrongTypes[index % WrongTypes.Length]));
        // These keep to the kind of value where they can, but go beyond what play could reach.
        // They are written without spaces because they are compared with compact JSON below.
        var impossible = PlayedValues.Select(value => (value.Key, Json: value.Value switch
        {
            JsonArray { Count: 2 } => "[3e38,-3e38]",
            JsonArray => "[\"nobody\"]",
            _ => value.Value!.GetValueKind() == JsonValueKind.String ? "\"junk\"" : "-2147483648",
        }));

        Parallel.ForEach(wrongTypes.Concat(impossible), junk =>
        {
            using var save = new SaveOnDisk();
            var file = VisitWith(save, [junk]);

            var values = JsonNode.Parse(File.ReadAllBytes(save.File))!.AsObject();
            // A JSON null comes back as a null node, so it is turned into text again; a key that
            // is gone does not count as still there.
            var isStillThere = values.TryGetPropertyValue(junk.Key, out var now) && (now?.ToJsonString() ?? "null") == junk.Json;
            Assert.True(isStillThere || IsKept(save, file), $"{junk.Key} = {junk.Json} was written over.");
        });
    }

    /// <summary>Every key gets every value, a few keys to a save: values that are each possible must also get along together.</summary>
    [Fact]
    public void Absurd_values_never_keep_a_scene_from_opening()
    {
        const int Saves = 500;
        // With 100 keys, 26 absurdities make 2,600 pairs; 2,600 / 500 gives chunks of five, and so
        // 520 saves. The chunk size must not fall to zero, which takes at least 500 pairs.
        var damage = (from value in PlayedValues from absurdity in Absurdities select (value.Key, absurdity)).ToArray();
        new Random(1).Shuffle(damage);

        Parallel.ForEach(damage.Chunk(damage.Length / Saves), values =>
        {
            using var save = new SaveOnDisk();
            VisitWith(save, values);
        });
    }

    /// <summary>What is left of such a save contradicts itself: a level without its value, a height without its milestones.</summary>
    [Fact]
    public void A_save_with_half_its_values_absurd_can_be_played_on() => Parallel.For(0, 8, seed =>
    {
        var random = new Random(seed);
        using var save = new SaveOnDisk();
        // This is evaluated lazily, while Write runs through it, and draws from the same random as
        // the values. Going through it twice would give different keys.
        var keys = PlayedValues.Select(value => value.Key).Where(_ => random.Next(2) == 0);
        Write(save, keys.Select(key => (key, Absurdities[random.Next(Absurdities.Length)])));

        new Monkey(save, seed).Play(15_000);
    });

    /// <summary>Cut short, or filled with zeros in whole or in part.</summary>
    static byte[] Wreck(Random random)
    {
        var whole = Played.Value;
        // The bound leaves out the closing brace and line break, so a cut here always loses the
        // brace. With 1,000 bytes the last possible place is 997.
        var at = random.Next(whole.Length - "}\n".Length);
        // Three in eight files are cut short and two in eight have zeros from the cut on; an empty
        // file, one of zeros only and one with a single zero byte get one in eight each.
        return random.Next(8) switch
        {
            0 => [],
            1 => new byte[whole.Length],
            2 or 3 => [.. whole[..at], .. new byte[whole.Length - at]],
            4 => [.. whole[..at], 0, .. whole[(at + 1)..]],
            _ => whole[..at],
        };
    }

    /// <summary>Writes the played save with one value changed, or with its key renamed if it is null.</summary>
    static void Change(SaveOnDisk save, string key, string? json)
    {
        var values = PlayedValues;
        // The value goes through text because a JsonNode cannot have two parents, and the old key
        // still holds it until it is removed below.
        values[json is null ? key.ToLowerInvariant() : key] = JsonNode.Parse(json ?? values[key]!.ToJsonString());
        if (json is null)
            values.Remove(key);
        File.WriteAllBytes(save.File, Encoding.UTF8.GetBytes(values.ToJsonString()));
    }

    /// <summary>Writes the played save with these values put into it.</summary>
    static byte[] Write(SaveOnDisk save, IEnumerable<(string Key, string Json)> damage)
    {
        var values = PlayedValues;
        // If a key comes twice, the last value stands.
        foreach (var (key, json) in damage)
            values[key] = JsonNode.Parse(json);
        var file = Encoding.UTF8.GetBytes(values.ToJsonString());
        File.WriteAllBytes(save.File, file);
        return file;
    }

    /// <summary>Gives the file that the game was started on.</summary>
    static byte[] VisitWith(SaveOnDisk save, (string Key, string Json)[] damage)
    {
        var file = Write(save, damage);
        try
        {
            save.Play(seed: 1, VisitEveryScene);
        }
        catch (Exception fault)
        {
            // The test runs many saves at once, so the values have to be in the message to tell
            // which one failed.
            throw new InvalidOperationException($"With {string.Join(", ", damage.Select(value => $"{value.Key} = {value.Json}"))}", fault);
        }
        return file;
    }

    static void VisitEveryScene(Driver game)
    {
        var inspector = new ContentInspector();
        // Draws the scene the game is in on arrival, before the first restart leaves it.
        Look();

        game.Restart(SceneNames.Main);
        var panels = game.One<ShowPanel>();
        // The panels are opened on top of one another, with no frame in between, and drawn
        // together.
        foreach (var open in (Action[])[panels.ShowStageSelect, panels.ShowLevelUp, panels.ShowStore, panels.ShowPetPanel])
            open();
        Look();

        game.Restart(SceneNames.Giraffe);
        // Taps only if there is exactly one button to tap.
        if (game.TapButtons is [var feed])
            game.Tap(feed);
        Look();

        game.Restart(SceneNames.Battle);
        // The tutorial, if this save still shows it, has to go before the starting card can be
        // taken.
        if (game.CanTap("BattleTutorial1_Clear"))
            game.Tap("BattleTutorial1_Clear");
        game.TakeCard();
        Look();

        // Faults are gathered over all scenes and reported together, so one bad scene does not
        // hide the next.
        Assert.True(inspector.Faults.Count == 0, string.Join('\n', inspector.Faults));

        void Look() => game.Step(2).Game.Draw(inspector);
    }

    static bool IsKept(SaveOnDisk save, byte[] file) => save.SetAside.Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(file));
}
