/*
 * Brings about each kind of save trouble and photographs what the player is told. The reasons for
 * not starting are shown directly on CannotStartGame, without any files. The other three cases
 * prepare real files in a temporary folder, open a SaveStore on them and run a game on that store.
 * Where the trouble is found by the store's writer, the game is stepped until the store reports
 * it, and only then photographed.
 */
using System.Text.RegularExpressions;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>What the player is told about the save: a damaged file, another game that took it, a folder that may not be used.</summary>
static partial class SavePictures
{
    /// <summary>
    /// Only text for the pictures; nothing is read or written there.
    /// </summary>
    const string Folder = "/home/player/.local/share/Skyneck";
    const string Seen = """{"Tutorial1": true, "Tutorial2": true, "BattleTutorial1": true, "Carrot": 1280, "GoldCarrot": 350}""";

    public static void Shoot(Studio studio)
    {
        foreach (var reason in Enum.GetValues<SaveUnavailable>())
        {
            // An unreadable save is reported by its file, the other reasons by the folder.
            using var told = new CannotStartGame(new(reason, reason == SaveUnavailable.Unreadable ? $"{Folder}/save.json.bak" : Folder, ""));
            // CannotStartGame is not run by a Driver, so it is stepped by hand for the 0.6 seconds
            // that Shoot would wait.
            for (var frame = 0; frame < Clock.FramesIn(0.6); frame++)
                told.Step();
            studio.Snap(told, $"cannot-start-{Words().Replace(reason.ToString(), "-$0").ToLowerInvariant()}");
        }

        // The three cases share one temporary folder. Each disposes its game and stores before it
        // returns, so they are closed when the folder is deleted, even after an exception.
        var folder = Directory.CreateTempSubdirectory("skyneck-");
        try
        {
            ShootRestored(studio, folder.FullName);
            ShootTakenOver(studio, Directory.CreateDirectory(Path.Combine(folder.FullName, "taken")).FullName);
            ShootNotWritten(studio, Directory.CreateDirectory(Path.Combine(folder.FullName, "linked")).FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void ShootRestored(Studio studio, string folder)
    {
        // The last 20 characters are the gold carrots' entry and the closing brace, so the text
        // stops after 1280 and is no longer valid JSON. The backup is whole.
        File.WriteAllText(Path.Combine(folder, "save.json"), Seen[..^20]);
        File.WriteAllText(Path.Combine(folder, "save.json.bak"), Seen);
        using var saves = SaveStore.Open(folder);
        using var game = AtHome(saves);
        studio.Shoot(game.Wait(1), "restored");
    }

    static void ShootTakenOver(Studio studio, string folder)
    {
        File.WriteAllText(Path.Combine(folder, "save.json"), Seen);
        using var saves = SaveStore.Open(folder);
        using var game = AtHome(saves);
        using var second = SecondGame.OnTheDeletedLock(folder);
        second.Save(Keys.Carrot, 1);
        second.Commit();
        // Gives the first store something to write once the second has committed. The loop keeps
        // the game stepping meanwhile, and stops after 30 seconds at the latest so that the
        // gallery cannot hang.
        saves.Save(Keys.Carrot, 2);
        // The writer finds the second game's lock on a thread of its own.
        for (var until = DateTime.UtcNow.AddSeconds(30); !saves.HasStopped && DateTime.UtcNow < until; Thread.Sleep(5))
            game.Step();
        studio.Shoot(game.Wait(1), "taken-over");
        studio.Shoot(game.Wait(12), "unsaved");
        studio.Shoot(game.Tap("ShowStageSelect").Tap("StageBtn1").WaitFor(SceneNames.Battle).TakeCard().Tap("PauseButton"), "unsaved-pause");
    }

    /// <summary>The save links into a folder that has gone: the longest of the reasons why progress is not on disk.</summary>
    static void ShootNotWritten(Studio studio, string folder)
    {
        var synced = Directory.CreateDirectory(Path.Combine(folder, "synced")).FullName;
        File.WriteAllText(Path.Combine(synced, "skyneck.json"), Seen);
        // The link must exist before the store opens, so that the save is read through it.
        File.CreateSymbolicLink(Path.Combine(folder, "save.json"), Path.Combine(synced, "skyneck.json"));
        using var saves = SaveStore.Open(folder);
        using var game = AtHome(saves);
        // Moved in one step, as the game may be writing into it.
        Directory.Move(synced, synced + "-away");
        // Saved after the move, so that the write meets a link whose target is gone.
        saves.Save(Keys.Carrot, 2);
        for (var until = DateTime.UtcNow.AddSeconds(30); saves.NotOnDisk is null && DateTime.UtcNow < until; Thread.Sleep(5))
            game.Step();
        studio.Shoot(game.Wait(1), "not-written-notice");
        // The 12 seconds take the game past the notice, to show what stays on the screen after it.
        studio.Shoot(game.Wait(12), "not-written");
        studio.Shoot(game.Tap("ShowStageSelect").Tap("StageBtn1").WaitFor(SceneNames.Battle).TakeCard().Tap("PauseButton"), "not-written-pause");
    }

    /// <summary>
    /// Builds the host itself so that the game runs on the given store; seed and date are fixed to
    /// keep the pictures repeatable.
    /// </summary>
    static Driver AtHome(SaveStore saves) => new(new GameHost { Saves = saves, Seed = 1, Calendar = new FixedCalendar(Setup.Today) }, SceneNames.Main);

    /// <summary>
    /// Matches each capital but the first, so TwoWords becomes Two-Words and then, in lower case,
    /// two-words.
    /// </summary>
    [GeneratedRegex("(?<!^)[A-Z]")]
    private static partial Regex Words();
}
