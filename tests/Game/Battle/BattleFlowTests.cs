/*
 * Plays battles through taps, keys and direct calls, and checks pausing, loss, revival, clearing
 * and what reaches the save. The field starts with 100 saved carrots, so an expected total of 105
 * means that 5 were paid. xUnit builds a new instance for each test, so no battle carries over to
 * the next. The tutorial test opens a second game of its own, because it needs a save that has not
 * seen a battle.
 */
using Skyneck.Battle;
using Skyneck.Director;

namespace Skyneck.Tests;

public sealed class BattleFlowTests : IDisposable
{
    readonly Field field = new(("Carrot", 100));

    TestGame Game => this.field.Game;

    public void Dispose() => field.Dispose();

    [Fact]
    public void Pausing_losing_reviving_and_losing_again_leads_home_with_the_carrots()
    {
        // This one carrot on top of the 100 held makes the 101 saved at the end.
        Game.Scene.Spawn(PickUps.Carrot, new(0.5f, 0));
        Game.Wait(1).Tap("OnYonbai").Press(Hotkey.Escape).Tap("OnClickB").Press(Hotkey.Escape);
        Assert.Equal((1, true), (Game.Game.Clock.TimeScale, Game.Saved<bool>("hyouzisinai_B")));

        field.Enemy(1, speed: 1, attack: 40);
        Game.WaitUntil(() => Game.IsPaused).Tap("Reborn");
        Assert.Equal((50, 0, false), (field.Player.currentHp, field.Count(Tags.Enemy), Game.IsPaused));

        field.Enemy(1, speed: 1, attack: 40);
        // The second loss offers only the way home, without another revival.
        Assert.Equal(["DestroyMove"], Game.WaitUntil(() => Game.IsPaused).Buttons);
        Game.Tap("DestroyMove").WaitFor(SceneNames.Main);
        Assert.Equal((101, false, false), (Game.Saved<int>("Carrot"), Game.Saved<bool>("StageClear2"), Game.IsPaused));
    }

    /// <summary>
    /// The lost panel pays the 5 carrots held at that moment, and giving up later pays nothing
    /// more. In the third row 100 are held, 5 are paid at the loss and 3 gathered after reviving
    /// are forfeited, so 105 go home.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "あつめたニンジンは\nもらえないよ", 100)]
    [InlineData(true, 0, "ニンジン5本は\nもう もらったよ", 105)]
    [InlineData(true, 3, "5本は もう もらったよ\nあとの3本は もらえないよ", 105)]
    public void Giving_up_asks_once_and_says_truly_which_carrots_a_lost_panel_has_paid(bool revived, int since, string cost, int home)
    {
        var carrots = Game.One<CarrotCount>();
        carrots.AddScore(5);
        if (revived)
        {
            field.Player.Hurt(1000);
            Game.Tap("Reborn");
        }
        carrots.AddScore(since);

        Assert.Contains(cost, Game.Tap("PauseButton").Texts);
        Assert.Equal(["KeepPlaying", "DestroyMove"], Game.Tap("GiveUp").Buttons);
        Assert.Contains(cost, Game.Texts);
        // Escape at the question leads back to the pause panel and must not resume the battle.
        Assert.True(Game.Press(Hotkey.Escape).Wait(1).IsPaused && Game.CanTap("Back"));
        Game.Tap("GiveUp").Tap("DestroyMove").WaitFor(SceneNames.Main);
        Assert.Equal(home, Game.Saved<int>("Carrot"));
    }

    [Fact]
    public void A_clear_is_saved_when_its_panel_opens_and_pays_its_doubled_carrots_once()
    {
        var carrots = Game.One<CarrotCount>();
        carrots.AddScore(7);

        Game.One<Spawner>().Clear();
        Assert.True(Game.Saved<bool>("StageClear2"));
        Assert.False(Game.Tap("Double").CanTap("Double"));
        Game.Tap("DestroyMove");
        // This further press must pay nothing more: 100 + 2 × 7 = 114.
        carrots.OnClick();

        Assert.Equal((114, 0), (Game.WaitFor(SceneNames.Main).One<GameHost>().Saves.Load(Keys.Carrot), Game.Saved<int>("GoldCarrot")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clear_wins_over_a_loss_in_the_same_frame(bool lossFirst)
    {
        // No frame runs between these calls, so loss and clear fall together whichever comes
        // first.
        if (lossFirst)
            field.Player.Hurt(100);
        Game.One<Spawner>().Clear();
        field.Player.Hurt(100);

        Assert.Equal(["Double", "DestroyMove"], Game.Step().Buttons);
        Assert.False(Game.One<Results>().LostResult.IsOn);
    }

    [Fact]
    public void Closing_one_panel_does_not_resume_the_battle_under_another()
    {
        Game.One<ShopSpawner>().Open();
        field.Player.Hurt(100);

        // The shop is still open, so the battle resumes only when that closes too.
        Assert.True(Game.Tap("Reborn").IsPaused);
        Assert.False(Game.Tap("ShopSpawner").IsPaused);
    }

    [Fact]
    public void The_bare_pause_switch_stops_a_raised_speed_and_resumes_at_the_normal_one()
    {
        var pauseSwitch = Game.Tap("OnNibai").Scene.Place(new TimeScaleChange());

        pauseSwitch.TimeChange();
        Assert.True(Game.IsPaused);
        pauseSwitch.TimeChange();
        Assert.Equal(1, Game.Game.Clock.TimeScale);
    }

    [Fact]
    public void The_first_battle_opens_on_the_tutorial_and_the_next_does_not()
    {
        using var game = new TestGame(Dev.Setup.Host(), SceneNames.Battle);

        Assert.Equal(["BattleTutorial1_Clear"], game.Buttons);
        Assert.True(game.Tap("BattleTutorial1_Clear").IsPaused && game.CanTap("LevelUpButton1"));
        // The restart keeps what the first run saved, so the tutorial stays away once it has been
        // closed.
        Assert.False(game.Restart(SceneNames.Battle).CanTap("BattleTutorial1_Clear"));
    }
}
