using System.Text.Json.Nodes;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>How one of the bot's battles went. Times are game seconds since it began.</summary>
public sealed record Outcome
{
    public Ending Ending { get; set; }

    public double Seconds { get; set; }

    public int Level { get; set; }

    public int Kills { get; set; }

    /// <summary>What the run pays out: those picked up, less those spent in the shop.</summary>
    public int Carrots { get; set; }

    public int PeakEnemies { get; set; }

    /// <summary>The lowest share of its health that the rabbit had.</summary>
    public float LowestHealth { get; set; } = 1;

    public double? FirstLevelUpAt { get; set; }

    public double? FirstEvolutionAt { get; set; }

    /// <summary>The weapon of the first card taken, on which the run lived until the next.</summary>
    public Skill? FirstWeapon { get; set; }

    /// <summary>The damage of each weapon that it owned.</summary>
    public Dictionary<Skill, float> Damage { get; set; } = [];

    public double WallSeconds { get; set; }

    public bool IsCleared => Ending == Ending.Cleared;

    public JsonObject ToJson() => new()
    {
        ["result"] = Ending.ToString().ToLowerInvariant(),
        ["seconds"] = Math.Round(Seconds, 2),
        ["level"] = Level,
        ["kills"] = Kills,
        ["carrots"] = Carrots,
        ["peakEnemies"] = PeakEnemies,
        ["damage"] = new JsonObject(Damage.Select(total => KeyValuePair.Create($"{total.Key}", (JsonNode?)Math.Round(total.Value)))),
        ["wallSeconds"] = Math.Round(WallSeconds, 2),
    };
}
