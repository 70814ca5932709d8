/*
 * Checks how an automatic player spends its earnings at home and how a career strings battles
 * together. The shopping tests start HomeShopper on a prepared save and then read the wallet, the
 * stat levels and the buttons that can still be tapped. The career test plays two battles in a row
 * and compares their stages and stats, with the shopping in between seen through the second
 * battle's stats.
 */
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class CareerTests
{
    /// <summary>
    /// Month and day carry no leading zero; the gift entries below use this text as the day on
    /// which they were taken.
    /// </summary>
    static readonly string Today = $"{Setup.Today.Year}/{Setup.Today.Month}/{Setup.Today.Day}";

    /// <summary>The day's carrot and gold gifts, used up.</summary>
    static readonly (string, object)[] GiftsTaken = [("ToDayShow3", Today), ("today3_ShowCount", 0), ("ToDayShow4", Today), ("today4_ShowCount", 0)];

    [Fact]
    public void A_new_save_takes_the_day_s_gifts_fills_the_stats_to_their_cap_and_feeds_the_giraffe_with_the_rest()
    {
        using var game = TestGame.AtHome();

        new HomeShopper(game).Spend();

        // 150 carrots: 14 levels at 3, 40 taps to the second giraffe level and its 50 gold, 10 levels at 4, and 28 taps.
        Assert.Equal((0, 110), game.Wallet);
        Assert.Equal(2, game.Saved<int>("GiraffeLevel"));
        // Six stats go from level 1 to 5, which makes the 24 levels (14 and 10) counted above.
        Assert.Equal([5, 5, 5, 5, 5, 5], StatTable.Stats.Select(stat => game.Host.Saves.Load(Keys.StatLevel(stat))));
        Assert.False(game.CanTap("DayBtn3") || game.CanTap("DayBtn4"));
        Assert.True(game.CanTap("ShowStageSelect"));
    }

    /// <summary>
    /// A new save has 6 levels in total, a level costs 3 carrots here, and 10 gold change into 30
    /// carrots. With 2 carrots and 15 gold, one change gives 32 carrots, which buy 10 levels and
    /// leave 2 carrots and 5 gold. With 9 gold there is no change. With 3 carrots and 10 gold, 33
    /// carrots in all buy 11 levels.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 16, 2, 5)]
    [InlineData(2, 9, 6, 2, 9)]
    [InlineData(3, 10, 17, 0, 0)]
    public void Gold_is_changed_into_carrots_only_when_a_stat_level_is_short_of_them(int carrots, int gold, int total, int carrotsLeft, int goldLeft)
    {
        using var game = TestGame.AtHome([("Carrot", carrots), ("GoldCarrot", gold), .. GiftsTaken]);

        new HomeShopper(game).Spend();

        Assert.Equal(total, StatTable.Stats.Sum(stat => game.Host.Saves.Load(Keys.StatLevel(stat))));
        Assert.Equal((carrotsLeft, goldLeft), game.Wallet);
    }

    [Fact]
    public void A_career_plays_the_next_stage_after_a_clear_and_the_same_after_a_loss_and_shops_in_between()
    {
        var battles = new Career(Seed: 1, Battles: 2, Beginner: true).Play().ToList();

        Assert.Equal(1, battles[0].Stage);
        Assert.Equal(battles[0].Ending == Ending.Cleared ? 2 : 1, battles[1].Stage);
        Assert.All(battles, battle => Assert.InRange(battle.Seconds, 1, 600));
        // One check for two rules: the first battle has at least 20 stat levels, and the second
        // has no fewer than the first.
        Assert.InRange(battles[0].Stats, 20, battles[1].Stats);
        // The cast to a nullable int makes Max give null when no battle was cleared, where a plain
        // int would throw; the highest stage is then 0.
        var highest = battles.Where(battle => battle.Ending == Ending.Cleared).Max(battle => (int?)battle.Stage) ?? 0;
        Assert.Equal(highest, Career.Summary(battles)["highest"]!.GetValue<int>());
    }
}
