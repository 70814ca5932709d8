using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck.Dev;

/// <summary>How far a player has come outside the battles: stat levels spread evenly over the six stats, and the giraffe. No pets.</summary>
public sealed record Progress(int TotalLevel, int GiraffeLevel, bool HasSecretWeapons = false)
{
    /// <summary>The total stat level that stages 1 to 20 are tuned for.</summary>
    static readonly int[] Pars =
    [
        6, 16, 26, 36, 46, 56, 67, 78, 89, 100,
        114, 128, 142, 156, 168, 180, 198, 212, 228, 250,
    ];

    public static Progress New { get; } = new(StatTable.Stats.Count, GiraffeLevel: 1);

    public static Progress Max { get; } = new(StatTable.TotalCap(Keys.LastGiraffeLevel), Keys.LastGiraffeLevel, HasSecretWeapons: true);

    /// <summary>The carrots that it takes to come this far, climb included.</summary>
    public int Cost => Enumerable.Range(New.TotalLevel, TotalLevel - New.TotalLevel).Sum(StatTable.Price) + Way.CarrotsUpTo(GiraffeLevel);

    /// <summary>What a battle reads of it from the save.</summary>
    public IEnumerable<(string Key, object Value)> Saved =>
    [
        (Keys.GiraffeLevel.Name, GiraffeLevel),
        .. StatTable.Stats.Select(stat => (stat.BattleKey.Name, (object)(float)stat.ValueAt(LevelOf(stat)))),
        .. Enumerable.Range(1, StageChoice.BossStages).Select(boss => (Keys.SecretWeapon(boss).Name, (object)HasSecretWeapons)),
    ];

    /// <summary>A stage's par, with the lowest giraffe level that allows it. A boss stage has that of the stage whose clear opens it.</summary>
    public static Progress ParOf(StageChoice stage)
    {
        var total = Pars[(stage.IsBoss ? StageList.OpensWith(stage) - 1 : stage.Number) - 1];
        return new(total, Enumerable.Range(1, Keys.LastGiraffeLevel).First(giraffe => StatTable.TotalCap(giraffe) >= total));
    }

    /// <summary>The levels are bought in turn, passing over a stat that has reached its last.</summary>
    int LevelOf(Stat stat) => Enumerable.Range(1, StatTable.UraCap)
        .SelectMany(level => StatTable.Stats.Where(each => level <= each.LastLevel))
        .Take(TotalLevel)
        .Count(each => each == stat);
}
