using System.Text.RegularExpressions;

namespace Skyneck.Engine;

/// <summary>
/// The names of the files that one run of the game writes only to rename or delete them soon after: drafts, the probe of
/// the disk, and what a rename has just replaced. Each name carries the run's mark. So what a killed run left is known by
/// its name alone, and whatever another program puts down beside the save, under any other name, is never touched.
/// </summary>
sealed partial class OwnFiles(string run)
{
    public enum Kind { Draft, Probe, Replaced }

    public string Draft(string path) => Name(path, Kind.Draft);

    public string Probe(string path) => Name(path, Kind.Probe);

    public string Replaced(string path) => Name(path, Kind.Replaced);

    /// <summary>What runs of the game left beside this file under names of their own, and which kind each is.</summary>
    public static IEnumerable<(string Path, Kind Kind)> LeftBeside(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var name = Path.GetFileName(path);
        if (!Directory.Exists(folder))
            yield break;
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, $"{name}.*"))
        {
            var match = Ending().Match(Path.GetFileName(entry), name.Length);
            if (match.Success)
                yield return (entry, Enum.Parse<Kind>(match.Groups[1].Value, ignoreCase: true));
        }
    }

    /// <summary>Puts a file down whole, by a rename: a copy set aside, or the backup of a linked save.</summary>
    public void Put(string path, byte[] bytes)
    {
        var draft = Draft(path);
        Write(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Writes a draft under a name of this run's, where only an earlier try of this run's may have left one.</summary>
    public void Write(string draft, byte[] bytes)
    {
        File.Delete(draft);
        try
        {
            using var written = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            written.Write(bytes);
            written.Flush(flushToDisk: true);
        }
        catch
        {
            // A full disk gets its room back.
            Discard(draft);
            throw;
        }
    }

    /// <summary>Deletes a draft that no rename will take, if it can: what is left is deleted at the next start.</summary>
    public static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (DiskErrors.Is(error))
        {
        }
    }

    string Name(string path, Kind kind) => $"{path}.{kind.ToString().ToLowerInvariant()}-{run}";

    [GeneratedRegex(@"\G\.(draft|probe|replaced)-[0-9a-f]{32}\z")]
    private static partial Regex Ending();
}
