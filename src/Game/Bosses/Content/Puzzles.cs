namespace Skyneck.Bosses;

/// <summary>The puzzles. A name that ends in R is the reversed variant.</summary>
public static class Puzzles
{
    public static readonly ColourPuzzle gimmick1 = new(nameof(gimmick1), Reversed: false);
    public static readonly ColourPuzzle gimmick1R = new(nameof(gimmick1R), Reversed: true);

    public static readonly SumPuzzle gimmick2waruVer = new(nameof(gimmick2waruVer), [2, 4, 6, 8], "÷2", number => number / 2)
    {
        ReadSeconds = 0.9f,
        RunSeconds = 1.5f,
        RestSeconds = 1.5f,
    };
    public static readonly SumPuzzle gimmick2kakeruVer = new(nameof(gimmick2kakeruVer), [1, 2, 3, 4], "×2", number => number * 2);
    public static readonly SumPuzzle gimmick2tasuVer = new(nameof(gimmick2tasuVer), [1, 2, 3, 4], "+2", number => number + 2);
    public static readonly SumPuzzle gimmick2hikuVer = new(nameof(gimmick2hikuVer), [3, 4, 5, 6], "−2", number => number - 2);

    public static readonly ArrowPuzzle gimmick3 = new(nameof(gimmick3), Reversed: false);
    public static readonly ArrowPuzzle gimmick3R = new(nameof(gimmick3R), Reversed: true);
    public static readonly MemoryPuzzle gimmick4 = new(nameof(gimmick4), Reversed: false);
    public static readonly MemoryPuzzle gimmick4R = new(nameof(gimmick4R), Reversed: true);
    public static readonly OrderPuzzle gimmick5 = new(nameof(gimmick5), Reversed: false);
    public static readonly OrderPuzzle gimmick5R = new(nameof(gimmick5R), Reversed: true);
    public static readonly FireWaterPuzzle gimmick6 = new(nameof(gimmick6));
    public static readonly BarPuzzle gimmick7 = new(nameof(gimmick7));
}
