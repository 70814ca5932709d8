/*
 * Holds the store's fixed offers: prices for draws and a daily pet, exchanges of gold carrots for
 * carrots, and packs that grant gold carrots, one of them with carrots too.
 */
namespace Skyneck.Shell;

/// <summary>What the store sells. Prices are in gold carrots.</summary>
public static class Goods
{
    public const int NormalDraw = 30;
    public const int GoldDraw = 100;
    /// <summary>
    /// A tenth less than ten single draws: 270 against 300, and 900 against 1000 for gold.
    /// </summary>
    public const int NormalTenDraw = 270;
    public const int GoldTenDraw = 900;
    public const int DailyPet = 80;

    /// <summary>
    /// The number in a name isn't the amount granted: BuyCarrot50 gives 30 carrots for 10 gold.
    /// </summary>
    public static readonly IReadOnlyList<Exchange> Exchanges =
    [
        new("BuyCarrot50", "store/carrots-1", Price: 10, Carrots: 30, Seconds: 1),
        new("BuyCarrot280", "store/carrots-2", Price: 50, Carrots: 170, Seconds: 1.5f),
        new("BuyCarrot1700", "store/carrots-3", Price: 300, Carrots: 1000, Seconds: 2),
    ];

    public static readonly IReadOnlyList<Pack> Packs =
    [
        new("BuydStratUP", "スタートパック", "store/starter", Gold: 900, Carrots: 1000, Seconds: 2),
        new("BuydGold100", "金のひとたば", "store/gold-1", Gold: 100, Carrots: 0, Seconds: 1),
        new("BuydGold630", "金のふくろ", "store/gold-2", Gold: 630, Carrots: 0, Seconds: 1.5f),
        new("BuydGold4000", "金のたからばこ", "store/gold-3", Gold: 4000, Carrots: 0, Seconds: 3.5f),
    ];
}
