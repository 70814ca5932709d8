namespace Skyneck.Shell;

/// <summary>The stat shop's numbers.</summary>
public static class StatTable
{
    public const int Cap = 99;

    /// <summary>The cap once the second set of stages is open.</summary>
    public const int UraCap = 199;

    /// <summary>In gold carrots.</summary>
    public const int ResetPrice = 20;

    public const int ResetGiraffeLevel = 8;

    /// <summary>How long the carrots that a reset pays back take to count up.</summary>
    public const float RefundSeconds = 2;

    public static readonly IReadOnlyList<Stat> Stats =
    [
        new('H', "たいりょく", "たいりょくの上限", "icons/stat-health", Keys.BasicH, [(1, 10), (11, 15), (21, 25)]),
        new('D', "ぼうぎょ", "ダメージをへらす", "icons/stat-defence", Keys.BasicD, [(1, 2), (11, 3), (21, 4)]),
        new('S', "すばやさ", "あるく はやさ", "icons/stat-speed", Keys.BasicS, [(1, 1), (51, 2)]) { LastLevel = Cap },
        new('A', "こうげき", "ぶきの いりょく", "icons/stat-attack", Keys.BasicA, [(1, 2), (11, 3), (21, 4), (31, 5), (41, 6)]),
        new('L', "うんのよさ", "ニンジンの でやすさ", "icons/stat-luck", Keys.BasicL, [(1, 1), (198, 3)]) { Unit = "%" },
        new('R', "かいふく", "1回で なおる量", "icons/stat-r", Keys.BasicR, [(1, 3), (11, 5), (21, 8), (91, 10)]),
    ];

    /// <summary>The cap on the sum of all levels, for giraffe levels 1 to 40.</summary>
    static readonly int[] TotalCaps =
    [
        20, 30, 40, 50, 60, 80, 100, 120, 140, 160,
        180, 200, 220, 240, 260, 280, 300, 320, 340, 360,
        390, 420, 450, 480, 510, 540, 570, 600, 630, 660,
        690, 720, 760, 800, 840, 880, 920, 960, 1000, 1094,
    ];

    /// <summary>The price of a level in carrots, from which total level on.</summary>
    static readonly (int From, int Price)[] Prices =
    [
        (0, 3), (20, 4), (40, 5), (60, 6), (80, 8),
        (100, 10), (120, 12), (140, 14), (160, 16), (180, 20),
        (200, 24), (220, 28), (240, 32), (260, 36), (280, 40),
        (300, 48), (350, 56), (400, 64), (450, 70), (500, 76),
        (550, 82), (600, 88), (650, 94), (700, 100), (750, 106),
        (800, 112), (850, 118), (900, 124), (1000, 130), (1050, 136),
    ];

    public static int TotalCap(int giraffeLevel) => TotalCaps[giraffeLevel - 1];

    public static int Price(int totalLevel) => Band(Prices, totalLevel);

    internal static int Band((int From, int Value)[] bands, int level) => bands.Last(band => band.From <= level).Value;
}
