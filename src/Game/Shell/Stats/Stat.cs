namespace Skyneck.Shell;

/// <summary>One of the six stats that carrots buy.</summary>
/// <param name="Letter">Stands for it in save keys and button names.</param>
/// <param name="Steps">What a purchase adds, from which level on.</param>
public sealed record Stat(char Letter, string Name, string Hint, string Art, SaveKey<float> BattleKey, (int From, int Step)[] Steps)
{
    /// <summary>Its cap once the second set of stages is open.</summary>
    public int LastLevel { get; init; } = StatTable.UraCap;

    public string Unit { get; init; } = "";

    public int Start => (int)BattleKey.Default;

    public int Most => ValueAt(LastLevel);

    public int ValueAt(int level) => Start + Enumerable.Range(1, level - 1).Sum(StepAt);

    /// <summary>What a purchase made at this level adds.</summary>
    public int StepAt(int level) => StatTable.Band(Steps, level);
}
