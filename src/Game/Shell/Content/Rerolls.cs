namespace Skyneck.Shell;

/// <summary>How often a taller giraffe lets the player draw a battle's cards again.</summary>
public static class Rerolls
{
    /// <summary>The giraffe levels that each bring one.</summary>
    static readonly int[] Levels = [10, 20];

    public static int At(int giraffeLevel) => Levels.Count(level => level <= giraffeLevel);
}
