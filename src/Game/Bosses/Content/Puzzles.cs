namespace Skyneck.Bosses;

/// <summary>The puzzles. A name that ends in R is the reversed variant.</summary>
public static class Puzzles
{
    // What the boss says to divide, multiply, add and subtract.
    const string waru = "÷2";
    const string kakeru = "×2";
    const string tasu = "+2";
    const string hiku = "−2";

    /// <summary>The symbols that the order puzzles deal: the faces of a die that goes up to eight.</summary>
    public static readonly IReadOnlyList<Gimmick.Order> sprits = [.. Enumerable.Range(1, 8).Select(n => new Gimmick.Order(n, PropArt.Pips(n)))];

    public static readonly ColourPuzzle gimmick1 = new(nameof(gimmick1), Reversed: false);
    public static readonly ColourPuzzle gimmick1R = new(nameof(gimmick1R), Reversed: true);

    public static readonly SumPuzzle gimmick2waruVer = new(nameof(gimmick2waruVer), [2, 4, 6, 8], waru, number => number / 2)
    {
        ReadSeconds = 0.9f,
        RunSeconds = 1.5f,
        RestSeconds = 1.5f,
    };
    public static readonly SumPuzzle gimmick2kakeruVer = new(nameof(gimmick2kakeruVer), [1, 2, 3, 4], kakeru, number => number * 2);
    public static readonly SumPuzzle gimmick2tasuVer = new(nameof(gimmick2tasuVer), [1, 2, 3, 4], tasu, number => number + 2);
    public static readonly SumPuzzle gimmick2hikuVer = new(nameof(gimmick2hikuVer), [3, 4, 5, 6], hiku, number => number - 2);

    public static readonly ArrowPuzzle gimmick3 = new(nameof(gimmick3), Reversed: false);
    public static readonly ArrowPuzzle gimmick3R = new(nameof(gimmick3R), Reversed: true);
    public static readonly MemoryPuzzle gimmick4 = new(nameof(gimmick4), Reversed: false);
    public static readonly MemoryPuzzle gimmick4R = new(nameof(gimmick4R), Reversed: true);
    public static readonly OrderPuzzle gimmick5 = new(nameof(gimmick5), Reversed: false);
    public static readonly OrderPuzzle gimmick5R = new(nameof(gimmick5R), Reversed: true);
    public static readonly FireWaterPuzzle gimmick6 = new(nameof(gimmick6));
    public static readonly BarPuzzle gimmick7 = new(nameof(gimmick7));
}
