/*
 * Checks that a payout which would pass the carrot limit is refused as a whole, with nothing taken
 * in return. Each case runs twice, with one carrot too little room and with exactly enough.
 */
using static Skyneck.Tests.PetPlay;

namespace Skyneck.Tests;

public class CurrencyCapTests
{
    const string NoRoom = "ニンジンが もう もちきれないよ";

    /// <summary>Each pays carrots: a pet sold for 100, an exchange that gives 30, and a reset that gives back 50.</summary>
    [Theory]
    [InlineData("ShowPetPanel Pet3 AskToSell SoldPet", 100, 0)]
    [InlineData("ShowStore BuyCarrot50", 30, 10)]
    [InlineData("ShowLevelUp Btn AgainLevel", 50, 20)]
    public void What_would_pay_past_the_most_carrots_is_refused_not_paid_short(string taps, int carrots, int gold)
    {
        // For the pet sold at 100 there is room for 99, so the carrots, the gold and the pet must
        // all stay as they were.
        using var full = AtCap(room: carrots - 1);
        full.Taps(taps);
        Assert.Contains(NoRoom, full.Texts);
        Assert.Equal((Keys.MostCurrency - carrots + 1, 100, 1), (full.Saved<int>("Carrot"), full.Saved<int>("GoldCarrot"), full.Saved<int>("Pet3count")));

        using var game = AtCap(room: carrots);
        game.Taps(taps);
        Assert.DoesNotContain(NoRoom, game.Texts);
        Assert.Equal((Keys.MostCurrency, 100 - gold), (game.Saved<int>("Carrot"), game.Saved<int>("GoldCarrot")));
    }

    /// <summary>
    /// The 50 used carrots are what the reset pays back, and giraffe level 8 makes its button
    /// available.
    /// </summary>
    static TestGame AtCap(int room) => TestGame.AtHome(
        ("Carrot", Keys.MostCurrency - room), ("GoldCarrot", 100), ("Pet3", true), ("Pet3count", 1),
        ("GiraffeLevel", 8), ("TotalUseCarrot", 50), ("DLevel", 2));
}
