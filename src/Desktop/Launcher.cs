namespace Skyneck.Desktop;

/// <summary>Gives the game its window, save and speaker, and turns whatever goes wrong into one line and an exit code.</summary>
static class Launcher
{
    const int Failure = 1;

    public static int Play(PlayOptions options)
    {
        // This hears the other threads' exceptions, which nothing here can catch.
        AppDomain.CurrentDomain.UnhandledException += (_, unhandled) => Environment.Exit(Crash(unhandled.ExceptionObject));
        try
        {
            return PlayToTheEnd(options) ? 0 : Fail($"The last progress could not be saved. Check that the disk of '{options.SaveFolder}' has room.");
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

    /// <summary>Returns whether all progress reached the disk.</summary>
    static bool PlayToTheEnd(PlayOptions options)
    {
        // The window comes first: a machine that cannot show the game leaves the save as it is.
        using var window = new DesktopWindow(new ArtLibrary(), new SystemFonts());
        var saves = SaveStore.Open(options.SaveFolder);
        using (saves)
        {
            var host = new GameHost { Saves = saves, Seed = options.Seed, Vibration = window.Vibration, DeveloperButtons = options.ShowsDevButtons };
            using var speaker = new Speaker(host.Mixer);
            using var game = new SkyneckGame(host);
            PlayLoop.Run(window, speaker, game, namesScene: options.ShowsDevButtons);
        }

        while (saves.TryTakeTrouble(out var trouble))
        {
            if (trouble == SaveTrouble.WriteFailed)
                return false;
        }
        return true;
    }

    static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return Failure;
    }
}
