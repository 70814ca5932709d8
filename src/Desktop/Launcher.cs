namespace Skyneck.Desktop;

/// <summary>Gives the game its window, save and speaker, and turns whatever goes wrong into one line and an exit code.</summary>
static class Launcher
{
    const int Failure = 1;

    /// <summary>Long enough to read why the game cannot start; after that the window goes by itself, as nobody may be there.</summary>
    static readonly TimeSpan ReadingTime = TimeSpan.FromMinutes(1);

    public static int Play(PlayOptions options)
    {
        // This hears the other threads' exceptions, which nothing here can catch.
        AppDomain.CurrentDomain.UnhandledException += (_, unhandled) => Environment.Exit(Crash(unhandled.ExceptionObject));
        try
        {
            // The window comes first: a machine that cannot show the game leaves the save as it is.
            using var window = new DesktopWindow(new ArtLibrary(), new SystemFonts());
            SaveStore saves;
            try
            {
                saves = SaveStore.Open(options.SaveFolder);
            }
            catch (SaveUnavailableException unavailable)
            {
                var code = Fail(unavailable.Message);
                Tell(window, unavailable, options.ShowsDevButtons);
                return code;
            }
            return PlayToTheEnd(window, saves, options) is { } unsaved ? Fail($"The last progress could not be saved: {Why(unsaved, options.SaveFolder)}.") : 0;
        }
        catch (Exception trouble) when (trouble is SetupException or SaveUnavailableException)
        {
            return Fail(trouble.Message);
        }
        catch (Exception unexpected)
        {
            return Crash(unexpected);
        }

        int Crash(object exception) => Fail(CrashReport.Write(exception, options.SaveFolder, Path.GetTempPath()));
    }

    /// <summary>Returns why the last progress did not reach the disk, or null if it did.</summary>
    static SaveTrouble? PlayToTheEnd(DesktopWindow window, SaveStore saves, PlayOptions options)
    {
        using (saves)
        {
            var host = new GameHost { Saves = saves, Seed = options.Seed, Vibration = window.Vibration, DeveloperButtons = options.ShowsDevButtons };
            using var speaker = new Speaker(host.Mixer);
            using var game = new SkyneckGame(host);
            PlayLoop.Run(window, speaker, game, namesScene: options.ShowsDevButtons);
        }
        return saves.Unsaved;
    }

    /// <summary>
    /// Shows a player who started the game from a desktop, and sees no terminal, why it does not start. Where nobody
    /// is at the machine, as on a build server, nothing waits to be read.
    /// </summary>
    static void Tell(DesktopWindow window, SaveUnavailableException why, bool namesScene)
    {
        if (Environment.GetEnvironmentVariable("CI") is { Length: > 0 } ci && ci != "false" && ci != "0")
            return;
        using var told = new CannotStartGame(why);
        var until = DateTime.UtcNow + ReadingTime;
        PlayLoop.Run(window, speaker: null, told, namesScene, isOver: () => told.IsRead || DateTime.UtcNow > until);
    }

    static string Why(SaveTrouble trouble, string folder) => trouble switch
    {
        SaveTrouble.NoRoom => $"the disk of '{folder}' is full",
        SaveTrouble.NotAllowed => $"'{folder}' may not be written to. Check its permissions",
        SaveTrouble.FolderLost => $"the folder '{folder}' has gone and cannot be made again",
        SaveTrouble.LinkedFolderLost => $"the save file in '{folder}' is a link into a folder that has gone",
        SaveTrouble.TakenOver => $"another game started on the save folder '{folder}' while this one ran, and the save is that game's",
        _ => $"check the disk of '{folder}'",
    };

    static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return Failure;
    }
}
