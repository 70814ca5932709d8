using Skyneck.Skills;
using Skyneck.Weapons;

namespace Skyneck.Dev;

/// <summary>Each weapon's damage a second against the standard crowd, at every level and with no passive skill.</summary>
static class WeaponBalance
{
    const int Seeds = 3;
    const int Seconds = 120;

    /// <summary>How many times above or below the median a weapon may be at its last level.</summary>
    const float WidestSpread = 3;

    /// <summary>Below its last level, a weapon deals at least this share of the median at that level: whoever takes the
    /// first card that comes lives on it for a while.</summary>
    const float LeastEarlyShare = 0.5f;

    /// <summary>Prints the table, and gives a line for each target that it misses.</summary>
    public static IEnumerable<string> Run()
    {
        var table = Arsenal.All.AsParallel().AsOrdered().ToDictionary(
            weapon => weapon.Skill,
            weapon => weapon.Levels.Select(level => DamageASecond(weapon.Skill, level.Number)).ToArray());
        var medians = Enumerable.Range(0, LevelObjects.LastLevel)
            .Select(level => table.Values.Select(row => row[level]).Order().ElementAt(table.Count / 2))
            .ToArray();
        var median = medians[^1];

        Console.WriteLine($"{"damage a second",-16}{"Lv1",7}{"Lv2",7}{"Lv3",7}{"Lv4",7}{"Super",7}{"Lv4/median",12}");
        foreach (var weapon in Arsenal.All.Select(weapon => weapon.Skill))
        {
            var (row, share) = (table[weapon], AtLastLevel(table[weapon]) / median);
            Console.WriteLine($"{weapon,-16}{string.Concat(row.Select(damage => $"{Numbers.Whole(damage),7}"))}{Numbers.Short(share),12}");
            if (row.Zip(row.Skip(1)).Any(step => step.Second <= step.First))
                yield return $"{weapon} does not gain with every level.";
            if (share is > WidestSpread or < 1 / WidestSpread)
                yield return $"{weapon} deals {Numbers.Short(share)} times the median at level {LevelObjects.LastLevel}.";
            for (var level = 1; level < LevelObjects.LastLevel; level++)
            {
                if (row[level - 1] < LeastEarlyShare * medians[level - 1])
                    yield return $"{weapon} deals only {Numbers.Short(row[level - 1] / medians[level - 1])} times the median at level {level}.";
            }
        }
    }

    static float AtLastLevel(float[] row) => row[LevelObjects.LastLevel - 1];

    static float DamageASecond(Skill weapon, int level) => Enumerable.Range(1, Seeds).Average(seed =>
    {
        using var range = new FiringRange(seed).WithCrowd().WithSkill(weapon, level);
        range.Wait(Seconds);
        return range.DamageOf(weapon) / Seconds;
    });
}
