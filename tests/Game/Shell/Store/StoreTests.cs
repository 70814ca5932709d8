/*
 * Tests the store's prices, its packs for real payment and the notices and counting numbers on
 * screen. InStore opens the panel with a given amount of gold, with either the host's own purchase
 * service or one that succeeds at once. Wallet holds carrots first and gold second, and it changes
 * immediately, while the numbers shown take time to catch up.
 */
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class StoreTests
{
    const string TooFew = "金ニンジンが たりないよ";

    [Theory]
    [InlineData("OpenN", 30, 0)]
    [InlineData("OpenG", 100, 0)]
    [InlineData("Open10N", 270, 0)]
    [InlineData("Open10G", 900, 0)]
    [InlineData("BuyCarrot50", 10, 30)]
    [InlineData("BuyCarrot280", 50, 170)]
    [InlineData("BuyCarrot1700", 300, 1000)]
    public void The_exact_price_pays_and_one_less_is_refused(string button, int price, int carrots)
    {
        // One gold short: for a price of 30 the player has 29 and must keep all of it.
        using var poor = InStore(price - 1);
        Assert.Contains(TooFew, poor.Tap(button).Texts);
        Assert.Equal((0, price - 1), poor.Wallet);

        using var game = InStore(price);
        Assert.DoesNotContain(TooFew, game.Tap(button).Texts);
        Assert.Equal((carrots, 0), game.Wallet);
    }

    [Theory]
    [InlineData("BuydGold100")]
    [InlineData("BuydGold630")]
    [InlineData("BuydGold4000")]
    [InlineData("BuydStratUP")]
    public void Without_a_payment_service_a_pack_is_marked_not_for_sale_and_a_tap_gives_nothing(string button)
    {
        using var game = InStore(0);

        Assert.Equal(Goods.Packs.Count, game.Texts.Count(text => text == "非売品"));
        game.Tap(button).Wait(0.5).Tap(button).Tap(button);

        // Repeated taps may not stack notices, so exactly one text matches, and it is gone 1.1
        // seconds later.
        Assert.Single(game.Texts, text => text.Contains("このバージョンでは 買えない"));
        Assert.DoesNotContain(game.Wait(1.1).Texts, text => text.Contains("このバージョンでは 買えない"));
        Assert.Equal((0, 0), game.Wallet);
    }

    [Theory]
    [InlineData("BuydGold100", 100, 0)]
    [InlineData("BuydGold630", 630, 0)]
    [InlineData("BuydGold4000", 4000, 0)]
    [InlineData("BuydStratUP", 900, 1000)]
    public void A_pack_that_is_paid_for_is_credited_at_once_and_its_count_up_ends_on_the_total(string button, int gold, int carrots)
    {
        using var game = InStore(0, new Selling());

        Assert.DoesNotContain("非売品", game.Texts);
        game.Tap(button);
        // Checked before any waiting, so the credit cannot depend on the count-up finishing.
        Assert.Equal((carrots, gold), game.Wallet);

        game.Wait(4);
        Assert.Contains($"{gold}", game.Texts);
        Assert.Contains($"{carrots}", game.Texts);
    }

    [Fact]
    public void Overlapping_count_ups_and_a_purchase_end_on_the_saved_totals()
    {
        using var game = InStore(0, new Selling());
        var store = game.One<GoldCarrotManager>();

        game.Tap("BuydGold4000").Wait(1.75);
        // At 1.75 seconds the number is still about halfway to 4000, so the purchases that follow
        // land in the middle of a running count.
        Assert.InRange(int.Parse(store.GoldCarrotText.Text), 1950, 2050);
        game.Tap("BuydGold100").Tap("BuyCarrot1700").Tap("BuyCarrot50").Wait(4);

        // Gold ends at 4000 + 100 - 300 - 10 = 3790 and carrots at 1000 + 30 = 1030.
        Assert.Contains("3790", game.Texts);
        Assert.Contains("1030", game.Texts);
    }

    [Fact]
    public void A_second_refusal_does_not_keep_the_notice_longer()
    {
        using var game = InStore(0);

        // The second refusal comes one second in. The notice is there at 1.4 seconds and gone at
        // 1.6, so it still runs from the first.
        game.Tap("OpenN").Wait(1).Tap("OpenN").Wait(0.4);

        Assert.Contains(TooFew, game.Texts);
        Assert.DoesNotContain(TooFew, game.Wait(0.2).Texts);
    }

    static TestGame InStore(int gold, IPurchases? purchases = null)
    {
        var host = Setup.Host(1, ("GoldCarrot", gold));
        return (TestGame)new TestGame(purchases is null ? host : host with { Purchases = purchases }, SceneNames.Main).Tap("ShowStore");
    }

    /// <summary>A payment service whose every purchase goes through at once.</summary>
    sealed class Selling : IPurchases
    {
        public bool Sells => true;

        /// <summary>
        /// The credit is given inside the call, so the wallet has changed by the time the tap
        /// returns.
        /// </summary>
        public void Buy(Scene scene, Pack pack, Action<Pack> credit) => credit(pack);
    }
}
