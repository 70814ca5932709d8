using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class DamagedSaveTests
{
    const string RestoredNotice = "ひとつ前のデータから";
    const string AfreshNotice = "最初から";

    static readonly string[] WrongTypes = ["null", "{}", "[[]]", "[null]", "1e999"];

    /// <summary>Each is of the right type for some key.</summary>
    static readonly string[] Absurdities =
    [
        "-1", "0", "0.5", "199", "999999999", "2147483647", "-2147483648", "99999999999", "3e38", "-3e38", "true", "false",
        "\"\"", "\"NaN\"", "\"-5m\"", "\"99999999999999999999km\"", "\"9223372036854775807m\"", "\"9999-99-99\"", $"\"{new string('9', 5000)}\"",
        "[]", "[3e38, -3e38]", "[9e6, 0]", "[0, -9e6]", "[\"Pet99\"]", "[\"Pet1\", \"Pet1\"]", "[\"Pet1\"]",
    ];

    static readonly Lazy<byte[]> Played = new(() =>
    {
        using var save = new SaveOnDisk();
        save.Enrich(climbed: 0.6f);
        new Monkey(save, seed: 1).Play(40_000);
        return File.ReadAllBytes(save.File);
    });

    static JsonObject PlayedValues => JsonNode.Parse(Played.Value)!.AsObject();

    [Fact]
    public void A_file_that_cannot_be_read_is_kept_and_the_player_is_told_where_the_game_starts_from() => Parallel.For(0, 200, seed =>
    {
        var random = new Random(seed);
        var hasBackup = seed % 5 > 0;
        var (file, backup) = (Wreck(random), hasBackup ? Played.Value : Wreck(random));
        using var save = new SaveOnDisk();
        File.WriteAllBytes(save.File, file);
        File.WriteAllBytes(save.Backup, backup);

        save.Play(seed, game =>
        {
            Assert.Contains(game.Step().Texts, text => text.Contains(hasBackup ? RestoredNotice : AfreshNotice));
            Assert.Equal(hasBackup ? (int)PlayedValues["Carrot"]! : 0, game.Host.Saves.Load(Keys.Carrot));
            VisitEveryScene(game);
        });

        Assert.True(IsKept(save, file) && (hasBackup || IsKept(save, backup)), $"Seed {seed}: a damaged file is lost.");
    });

    [Fact]
    public void A_value_that_the_game_could_never_have_written_is_not_lost_whichever_key_holds_it()
    {
        var wrongTypes = PlayedValues.Select((value, index) => (value.Key, Json: WrongTypes[index % WrongTypes.Length]));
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
            var isStillThere = values.TryGetPropertyValue(junk.Key, out var now) && (now?.ToJsonString() ?? "null") == junk.Json;
            Assert.True(isStillThere || IsKept(save, file), $"{junk.Key} = {junk.Json} was written over.");
        });
    }

    /// <summary>Every key gets every value, a few keys to a save: values that are each possible must also get along together.</summary>
    [Fact]
    public void Absurd_values_never_keep_a_scene_from_opening()
    {
        const int Saves = 500;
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
        var keys = PlayedValues.Select(value => value.Key).Where(_ => random.Next(2) == 0);
        Write(save, keys.Select(key => (key, Absurdities[random.Next(Absurdities.Length)])));

        new Monkey(save, seed).Play(15_000);
    });

    /// <summary>Cut short, or filled with zeros in whole or in part.</summary>
    static byte[] Wreck(Random random)
    {
        var whole = Played.Value;
        var at = random.Next(whole.Length - "}\n".Length);
        return random.Next(8) switch
        {
            0 => [],
            1 => new byte[whole.Length],
            2 or 3 => [.. whole[..at], .. new byte[whole.Length - at]],
            4 => [.. whole[..at], 0, .. whole[(at + 1)..]],
            _ => whole[..at],
        };
    }

    /// <summary>Writes the played save with these values put into it.</summary>
    static byte[] Write(SaveOnDisk save, IEnumerable<(string Key, string Json)> damage)
    {
        var values = PlayedValues;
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
            throw new InvalidOperationException($"With {string.Join(", ", damage.Select(value => $"{value.Key} = {value.Json}"))}", fault);
        }
        return file;
    }

    static void VisitEveryScene(Driver game)
    {
        var inspector = new ContentInspector();
        Look();

        game.Restart(SceneNames.Main);
        var panels = game.One<ShowPanel>();
        foreach (var open in (Action[])[panels.ShowStageSelect, panels.ShowLevelUp, panels.ShowStore, panels.ShowPetPanel])
            open();
        Look();

        game.Restart(SceneNames.Giraffe);
        if (game.TapButtons is [var feed])
            game.Tap(feed);
        Look();

        game.Restart(SceneNames.Battle);
        if (game.CanTap("BattleTutorial1_Clear"))
            game.Tap("BattleTutorial1_Clear");
        game.TakeCard();
        Look();

        Assert.True(inspector.Faults.Count == 0, string.Join('\n', inspector.Faults));

        void Look() => game.Step(2).Game.Draw(inspector);
    }

    static bool IsKept(SaveOnDisk save, byte[] file) => save.SetAside.Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(file));
}
