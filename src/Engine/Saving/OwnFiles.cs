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

    string Name(string path, Kind kind) => $"{path}.{kind.ToString().ToLowerInvariant()}-{run}";

    [GeneratedRegex(@"\G\.(draft|probe|replaced)-[0-9a-f]{32}\z")]
    private static partial Regex Ending();
}
