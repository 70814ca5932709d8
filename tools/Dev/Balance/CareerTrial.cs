namespace Skyneck.Dev;

/// <summary>Someone new to the game, from a new save through a first evening of battles: one career a seed, and what such a player is owed.</summary>
public sealed record CareerTrial(IReadOnlyList<IReadOnlyList<CareerBattle>> Careers)
{
    public const int Battles = Career.Evening;

    // In every ten careers: the first stage falls within the first few tries, and the third within the evening.
    static readonly (int Stage, int Within, int Careers)[] Clears = [(1, 3, 8), (3, Battles, 6)];

    /// <summary>What a battle that lasts past its first minutes pays at least: enough for a stat or two.</summary>
    const int LeastCarrots = 10;

    public static Career For(int seed) => new(seed, Battles, Beginner: true);

    public IEnumerable<string> Misses()
    {
        foreach (var (stage, within, least) in Clears)
        {
            var cleared = Careers.Count(career => CareerBattle.FirstClear(career, stage) <= within);
            if (cleared * 10 < least * Careers.Count)
                yield return $"the careers miss the target of 'stage {stage} in': {cleared} of {Careers.Count} clear it within {within} battles, and {least} in 10 are wanted";
        }
        foreach (var (seed, number, battle) in PoorBattles())
            yield return $"the careers miss the target of 'fewest': {battle.Carrots} carrots from a battle of more than {Career.PaysFrom} s, and {LeastCarrots} are wanted ({Told(seed, number, battle)})";
    }

    /// <summary>The battles past their first minutes that pay less than a stat or two, with the seed and number of each.</summary>
    IEnumerable<(int Seed, int Number, CareerBattle Battle)> PoorBattles() =>
        from career in Careers.Index()
        from battle in career.Item.Index()
        where battle.Item.Seconds > Career.PaysFrom && battle.Item.Carrots < LeastCarrots
        select (career.Index + 1, battle.Index + 1, battle.Item);

    static string Told(int seed, int number, CareerBattle battle) => FormattableString.Invariant(
        $"seed {seed}, battle {number}: stage {battle.Stage}, {Math.Round(battle.Seconds)} s, first weapon {battle.FirstWeapon}");

    /// <summary>A row a career: when it first cleared stages 1 and 3, its stats for its first try at stage 2, and each battle.</summary>
    public void Print()
    {
        Console.WriteLine();
        Console.WriteLine($"beginner's career of {Battles} battles from a new save; a battle is its stage, ✓ cleared or ✗ not, and the carrots it paid");
        Console.WriteLine("seed  stage 1 in  stage 3 in  highest  fewest  stats at 2  battles");
        foreach (var (seed, career) in Careers.Index())
        {
            var atTwo = career.Any(battle => battle.Stage >= 2) ? career.TakeWhile(battle => battle.Stage < 2).Last().Stats : (int?)null;
            string[] cells =
            [
                $"{seed + 1,4}", $"{Cell(CareerBattle.FirstClear(career, 1)),10}", $"{Cell(CareerBattle.FirstClear(career, 3)),10}",
                $"{Career.HighestCleared(career),7}", $"{Cell(Career.FewestCarrots(career)),6}", $"{Cell(atTwo),10}",
                string.Join(" ", career.Select(battle => $"{battle.Stage}{(battle.Ending == Ending.Cleared ? "✓" : "✗")}{battle.Carrots}")),
            ];
            Console.WriteLine(string.Join("  ", cells));
        }
    }

    static string Cell(int? value) => value?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "-";
}
