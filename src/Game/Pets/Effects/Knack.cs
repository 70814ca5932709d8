/*
 * Pairs the caption that the player reads with the change to the player that it stands for, both
 * made from one argument so that they stay in step. PetEffects calls Prepare for each filled slot
 * outside boss stages, which runs the change once.
 */
namespace Skyneck.Pets;

/// <summary>Changes one of the factors that the rest of the battle reads from the player.</summary>
public sealed record Knack(string Text, Action<Player> Change) : PetEffect
{
    public static Knack QuickerCannon(int seconds) => new($"キリン砲の待ち時間 -{seconds}秒", player => player.GCC += seconds);

    public static Knack LongerReach(float units) => new($"ひろえる範囲 +{Numbers.Short(units)}m", player => player.MP += units);

    /// <summary>
    /// Factors multiply, so two pets with 0.9 leave 0.81, while the changes made with += add up.
    /// </summary>
    public static Knack SlowerEnemies(float factor) => new($"敵のすばやさ {Percent(factor)}", player => player.EnemyMove *= factor);

    public static Knack QuickerWeapons(float factor) => new($"ぶきの待ち時間 {Percent(factor)}", player => player.WCT *= factor);

    public static Knack QuickerWaves(float factor) => new($"敵をどんどん呼びこむ\n出てくる間隔 {Percent(factor)}", player => player.EnemySpawn *= factor);

    public static Knack MoreExperience(float factor) => new($"もらえる経験値 {Percent(factor)}", player => player.MyExp *= factor);

    public override string Describe() => Text;

    public override void Prepare(Player player) => Change(player);

    /// <summary>
    /// 0.85 gives (0.85 - 1) * 100, so -15%, and 1.2 gives +20%.
    /// </summary>
    static string Percent(float factor) => $"{Numbers.Signed(Numbers.Round((factor - 1) * 100))}%";
}
