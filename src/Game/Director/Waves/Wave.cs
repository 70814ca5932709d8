using System.Globalization;
using System.Text.RegularExpressions;

namespace Skyneck.Director;

/// <summary>Bursts of enemies and a pause, repeated for as long as one phase of one stage lasts. Its name says which.</summary>
public sealed partial class Wave(string name, Pause pause, params Burst[] bursts)
{
    public int Stage { get; } = NumberIn(name, "stage");

    public int Phase { get; } = NumberIn(name, "phase");

    public Pause Pause => pause;

    public Burst[] Bursts => bursts;

    public float EnemiesPerMinute =>
        60 * bursts.Sum(burst => burst.Count * burst.Slots.Length) / (bursts.Sum(burst => burst.Seconds) + pause.Seconds);

    public bool Uses(int slot) => bursts.Any(burst => burst.Slots.Contains(slot));

    static int NumberIn(string name, string part) => int.Parse(NamePattern.Match(name).Groups[part].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^stage(?<stage>\d+)phase(?<phase>\d+)")]
    static partial Regex NamePattern { get; }
}
