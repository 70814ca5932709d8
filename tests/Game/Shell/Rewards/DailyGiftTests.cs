/*
 * Checks the gifts and the free draw that are limited per day, by setting the game's calendar by
 * hand. Restarts within a day show that the used-up count is saved.
 */
namespace Skyneck.Tests;

public class DailyGiftTests
{
    [Theory]
    [InlineData("DayBtn3", "Carrot", 150)]
    [InlineData("DayBtn4", "GoldCarrot", 60)]
    public void A_gift_runs_out_after_three_and_is_back_the_next_day(string button, string currency, int total)
    {
        using var game = TestGame.AtHome();

        Assert.Contains("あと2回", game.Tap(button).Restart(SceneNames.Main).Texts);
        // With the tap before the restart these make three, so 150 carrots are three gifts of 50
        // and 60 gold are three of 20.
        game.Tap(button).Tap(button);
        Assert.Equal(total, game.Saved<int>(currency));
        Assert.False(game.CanTap(button));
        Assert.False(game.Restart(SceneNames.Main).CanTap(button));

        game.Calendar.Day = game.Calendar.Day.AddDays(1);
        Assert.Contains("あと2回", game.Restart(SceneNames.Main).Tap(button).Texts);
    }

    [Fact]
    public void The_free_draw_goes_at_once_and_returns_at_midnight()
    {
        using var game = TestGame.AtHome(("GoldCarrot", 30));
        game.Calendar.Day = new(2027, 3, 7);

        game.Tap("DayBtn1");
        Assert.Null(game.Scene.Named("DayBtn1"));
        Assert.Equal(("2027/3/7", 30), (game.Saved<string>("ToDayShow1"), game.Saved<int>("GoldCarrot")));
        Assert.False(game.Restart(SceneNames.Main).Wait(2).CanTap("DayBtn1"));

        game.Calendar.Day = new(2027, 3, 8);
        // There is no restart here: the button has to return while home stays open.
        Assert.True(game.Wait(1.1).CanTap("DayBtn1"));
    }
}
