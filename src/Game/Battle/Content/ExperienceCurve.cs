/*
 * Takes the increase from the first row whose upper level is not below the new level, and
 * isLevelMax chooses between its two columns.
 */
namespace Skyneck.Battle;

/// <summary>How much more experience each level takes than the one before.</summary>
public static class ExperienceCurve
{
    static readonly (int UpToLevel, float Step, float StepAtLevelMax)[] Rows =
    [
        (10, 50, 50),
        (20, 70, 80),
        (25, 100, 120),
        (30, 130, 120),
        (40, 160, 150),
        (50, 300, 180),
        (int.MaxValue, 400, 180),
    ];

    public static float StepAt(int newLevel, bool isLevelMax)
    {
        // Bounds are inclusive and rows must ascend: level 10 gives 50, level 11 gives 70.
        var row = Rows.First(row => newLevel <= row.UpToLevel);
        return isLevelMax ? row.StepAtLevelMax : row.Step;
    }
}
