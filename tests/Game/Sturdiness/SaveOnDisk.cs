using Skyneck.Dev;
using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck.Tests;

/// <summary>A real save folder that lasts as long as a test.</summary>
sealed class SaveOnDisk : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skyneck-");

    public FixedCalendar Calendar { get; } = new(Setup.Today);

    public string File => Path.Combine(folder.FullName, "save.json");

    public string Backup => $"{File}.bak";

    /// <summary>What the game has set aside as damaged: files, and whatever else stood where a file belongs.</summary>
    public IEnumerable<string> SetAside => folder.GetFileSystemInfos("*damaged*").Select(file => file.FullName);

    /// <summary>Starts the game on the title, and closes it as the window does once the play is over.</summary>
    public void Play(int seed, Action<Driver> play)
    {
        using var saves = SaveStore.Open(folder.FullName);
        using var game = new Driver(new GameHost { Saves = saves, Seed = seed, Calendar = Calendar });
        play(game);
    }

    /// <summary>
    /// Starts the game on a scene, and ends it once the play is over: as closing the window does, or as a kill does,
    /// after which the disk holds the frames committed by then and nothing more.
    /// </summary>
    public void Play(int seed, string scene, bool killed, Action<SaveStore> before, Action<Driver> play)
    {
        var saves = SaveStore.Open(folder.FullName);
        try
        {
            before(saves);
            var game = new Driver(new GameHost { Saves = saves, Seed = seed, Calendar = Calendar }, scene);
            play(game);
            if (!killed)
                game.Dispose();
        }
        finally
        {
            saves.Dispose();
        }
    }

    /// <summary>What the file on disk holds under a key.</summary>
    public T Load<T>(SaveKey<T> key) => Read(saves => saves.Load(key));

    /// <summary>Opens the file on disk, and reads from it.</summary>
    public T Read<T>(Func<SaveStore, T> read)
    {
        using var saves = SaveStore.Open(folder.FullName);
        return read(saves);
    }

    /// <summary>Gives a full purse, every stage and middling stats, and climbs that share of the way.</summary>
    public void Enrich(float climbed) => Play(seed: 1, game =>
    {
        const int StatLevel = 30;
        var saves = game.Host.Saves;
        saves.Save(Keys.Carrot, 500_000);
        saves.Save(Keys.GoldCarrot, 30_000);
        for (var stage = 2; stage <= StageChoice.Stages; stage++)
            saves.Save(Keys.StageClear(stage), true);
        foreach (var stat in StatTable.Stats)
        {
            saves.Save(Keys.StatLevel(stat), StatLevel);
            saves.Save(Keys.StatValue(stat), stat.ValueAt(StatLevel));
            saves.Save(stat.BattleKey, stat.ValueAt(StatLevel));
        }
        game.Restart(SceneNames.Giraffe).Climb((int)(climbed * Way.TapsInAll));
    });

    public void Dispose() => folder.Delete(recursive: true);
}
