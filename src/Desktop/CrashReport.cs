using System.Runtime.InteropServices;

namespace Skyneck.Desktop;

/// <summary>Keeps the details of an unexpected exception in a file, out of the player's face.</summary>
static class CrashReport
{
    const string FileName = "skyneck-crash.log";

    /// <summary>Adds the details to the log in the first folder that takes them, and returns what to tell the player.</summary>
    public static string Write(object exception, params string[] folders)
    {
        const string Apology = "The game stopped because of an error. Your progress up to that moment is kept.";
        var details = $"{DateTimeOffset.Now:O} on {RuntimeInformation.OSDescription}\n{exception}\n\n";
        foreach (var folder in folders)
        {
            try
            {
                var file = Path.GetFullPath(Path.Combine(folder, FileName));
                File.AppendAllText(file, details);
                return $"{Apology} The details are in {file}";
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The trouble may be this very folder, so the next one gets its turn.
            }
        }
        return $"{Apology} The details could not be written to a file:\n{exception}";
    }
}
