namespace Skyneck;

public static partial class Keys
{
    /// <summary>The stage select shows the second set of stages.</summary>
    public static readonly SaveKey<bool> uraMode = Flag("uraMode");

    /// <summary>Where the stage list stands: 0 at its bottom end, 1 at its top.</summary>
    public static readonly SaveKey<float> ScrollPosition = new("ScrollPosition", -1, value => value is >= -1 and <= 1);

    /// <summary>The carrots spent on stats since the last reset.</summary>
    public static readonly SaveKey<int> TotalUseCarrot = Ranged("TotalUseCarrot", 0, 0, MostCurrency);

    /// <summary>This stage has been announced.</summary>
    public static SaveKey<bool> StageClearDisplay(int stage) => Flag($"StageClearDisplay{stage}");

    /// <summary>This home tutorial is done.</summary>
    public static SaveKey<bool> Tutorial(int number) => Flag($"Tutorial{number}");

    public static SaveKey<int> StatLevel(Stat stat) => Ranged($"{stat.Letter}Level", 1, 1, stat.LastLevel);

    /// <summary>A stat's value as the shop keeps it; the battle reads <see cref="Stat.BattleKey"/>.</summary>
    public static SaveKey<int> StatValue(Stat stat) => Ranged($"Basic{stat.Letter}_int", stat.Start, stat.Start, stat.Most);

    /// <summary>The date on which a daily button was last used.</summary>
    public static SaveKey<string> ToDayShow(int button) => Day($"ToDayShow{button}");

    /// <summary>The uses that a daily button had left on that date.</summary>
    public static SaveKey<int> TodayShowCount(int button) => Ranged($"today{button}_ShowCount", Gifts.UsesADay, 0, Gifts.UsesADay);
}
