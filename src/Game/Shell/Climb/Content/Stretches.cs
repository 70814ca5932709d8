/*
 * Holds the climb as one ordered table: each stretch has a button, a price in carrots, a gain for
 * each tap, a starting amount and its milestones in ascending order. CountUp adds the gain and
 * looks for a milestone at exactly the new amount; reaching the last one of a stretch leads to the
 * next stretch. CountManager keys its buttons by stretch, SavedClimb finds the last milestone from
 * flags and level, and Zones names its starting points by the same flags.
 */
using static Skyneck.Shell.Climb.HeightUnit;

namespace Skyneck.Shell.Climb;

/// <summary>The way to the stars: each tap button, and the milestones that it leads to.</summary>
public static class Stretches
{
    /// <summary>Gold carrots for each giraffe level.</summary>
    public const int Gift = 50;

    /// <summary>The next goal once there is none left.</summary>
    public const string NoMoreGoals = "アップデート待ち";

    /// <summary>
    /// Each milestone must lie a whole number of gains above from, or CountUp.AddGain steps over
    /// it: from 5000 by 250, 17,500 comes after 50 taps and 30,000 after 100. The next stretch goes
    /// on from the same height, 30,000 m as 30 km, except that 7,224,248,734 km is cut to 72億km and
    /// the two warps jump. No two milestones in a row may lack a flag, since LastMilestone looks
    /// only one past the last flagged one. Flag names are save keys, so renaming one loses that
    /// progress.
    /// </summary>
    public static readonly IReadOnlyList<Stretch> All =
    [
        Tap("Btn01", cost: 1, gain: 1, Tenths, from: 20,
            At(60, null, 2, "6m突破"),
            At(100, "10m", 3, "10m突破")),
        Tap("Btn1", cost: 2, gain: 1, Metres, from: 10,
            At(30, null, 4, "30m突破"),
            At(50, "50m", 5, "50m突破")),
        Tap("Btn10", cost: 3, gain: 10, Metres, from: 50,
            At(400, "400m", 6, "400m突破")),
        Tap("Btn50", cost: 4, gain: 50, Metres, from: 400,
            At(2400, null, 7, "2400m突破"),
            At(5000, "5000m", 8, "5000m突破")),
        Tap("Btn250", cost: 5, gain: 250, Metres, from: 5000,
            At(17_500, null, 9, "17500m突破"),
            At(30_000, "30000m", 10, "オゾン層突破", Sights.Ozone)),
        Tap("Btn1km", cost: 6, gain: 1, Km, from: 30,
            At(50, "50km", 11, "50km突破")),
        Tap("Btn6km", cost: 8, gain: 6, Km, from: 50,
            At(260, "260km", 12, "260km突破")),
        Tap("Btn24km", cost: 10, gain: 24, Km, from: 260,
            At(500, "500km", 13, "大気圏突破", Sights.Atmosphere)),
        Tap("Btn80km", cost: 12, gain: 80, Km, from: 500,
            At(1300, "1300km", 14)),
        Tap("Btn185km", cost: 14, gain: 185, Km, from: 1300,
            At(3150, "3150km", 15)),
        Tap("Btn348km", cost: 16, gain: 348, Km, from: 3150,
            At(10_110, "10110km", 16)),
        Tap("Btn1392km", cost: 18, gain: 1392, Km, from: 10_110,
            At(24_030, "24030km", 17)),
        Tap("Btn4176km", cost: 20, gain: 4176, Km, from: 24_030,
            At(65_790, "65790km", 18)),
        Tap("Btn12528km", cost: 22, gain: 12_528, Km, from: 65_790,
            At(391_518, "391518km", 19, "月 突破", Sights.Moon)),
        Tap("Btn78304km", cost: 24, gain: 78_304, Km, from: 391_518,
            At(1_174_558, "1174558km", 20)),
        Tap("Btn234912km", cost: 26, gain: 234_912, Km, from: 1_174_558,
            At(3_523_678, "3523678km", 21)),
        Tap("Btn704736km", cost: 28, gain: 704_736, Km, from: 3_523_678,
            At(10_571_038, "10571038km", 22)),
        Tap("Btn2114208km", cost: 30, gain: 2_114_208, Km, from: 10_571_038,
            At(31_713_118, "31713118km", 23)),
        Tap("Btn6342624km", cost: 32, gain: 6_342_624, Km, from: 31_713_118,
            At(158_565_598, "158565598km", 24, "火星突破", Sights.Mars)),
        Tap("Btn12685248km", cost: 34, gain: 12_685_248, Km, from: 158_565_598,
            At(881_624_734, "881624734km", 25, "木星突破", Sights.Jupiter, "Jupiter"),
            At(1_515_887_134, "1515887134km", 26, "土星突破", Sights.Saturn, "Saturn")),
        Tap("Btn31713120km", cost: 36, gain: 31_713_120, Km, from: 1_515_887_134,
            At(3_101_543_134, "3101543134km", 27, "天王星突破", Sights.Uranus, "Uranus"),
            At(4_687_199_134, "4687199134km", 28, "海王星突破", Sights.Neptune, "Neptune"),
            At(7_224_248_734, "7224248734km", 29, "冥王星突破", Sights.Pluto, "Pluto")),
        Tap("Btn1_oku_km", cost: 40, gain: 1, OkuKm, from: 72,
            At(92, "92_oku_km", null, sight: Sights.Warp)),
        Tap("Btn1_tyou_km", cost: 43, gain: 1, TyouKm, from: 20,
            At(40, "40_tyou_km", 30, "ケンタウロス座突破", Sights.Centaurus),
            At(83, "83_tyou_km", 31, "おおいぬ座突破", Sights.CanisMajor),
            At(113, "113_tyou_km", 32, "こいぬ座突破", Sights.CanisMinor),
            At(160, "160_tyou_km", 33, "わし座突破", Sights.Aquila),
            At(200, "200_tyou_km", 34, "みなみうお座突破", Sights.PiscisAustrinus),
            At(240, "240_tyou_km", 35, "こと座突破", Sights.Lyra)),
        Tap("Btn3_tyou_km", cost: 46, gain: 3, TyouKm, from: 240,
            At(360, "360_tyou_km", 36, "ふたご座突破", Sights.Gemini),
            At(480, "480_tyou_km", 37, "しし座突破", Sights.Leo),
            At(540, "540_tyou_km", null, sight: Sights.Warp)),
        Tap("Btn2_kounenn", cost: 50, gain: 2, LightYears, from: 460,
            At(500, "500_kounenn", 38, "みなみじゅうじ座突破", Sights.Crux),
            At(580, "580_kounenn", 39, "さそり座突破", Sights.Scorpius),
            At(660, "660_kounenn", 40, "オリオン座突破", Sights.Orion)),
    ];

    /// <summary>
    /// Only the gain is given its unit; from and the milestones' amounts are plain numbers in that
    /// same unit, so the 20 of Btn01 stands for 2.0 m.
    /// </summary>
    static Stretch Tap(string button, int cost, long gain, HeightUnit unit, long from, params Milestone[] milestones) =>
        new(button, cost, new Height(gain, unit), from, milestones);

    /// <summary>
    /// A null level skips the level-up and its gift in CountUp.Reach, as at the two warps. A null
    /// flag leaves the level as the milestone's only mark in the save, so each milestone needs at
    /// least one of the two.
    /// </summary>
    static Milestone At(long amount, string? flag, int? level, string? goal = null, Sight? sight = null, string? planet = null) =>
        new(amount, flag, level, goal, sight, planet);
}
