/*
 * Plays from the title through the tutorials and stage 1 until stage 2 is announced, then buys two
 * stats and checks them in the next battle. StartBattle taps its way in and PlayAndGoHome lets a
 * bot fight, turn about, until the announcement shows.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

/// <summary>A new player's way through the game, by taps and the joystick alone.</summary>
public class FirstEveningTests
{
    /// <summary>A new rabbit may well lose a battle or two.</summary>
    const int MostTries = 5;

    [Fact]
    public void Clearing_stage_one_announces_stage_two_and_pays_for_stats_that_count_there()
    {
        using var game = new TestGame(Setup.Host() with { Saves = SaveStore.InMemory() }, SceneNames.Title);
        game.Tap("FSceneMoveMain").WaitFor(SceneNames.Main).Tap("Tutorial1_Clear");
        StartBattle(game, "StageBtn1").Tap("BattleTutorial1_Clear");
        // Read before anything is bought, for comparison with the rabbit of stage 2.
        var (health, attack) = (game.One<Player>().MaxHp, game.One<Player>().Atk);

        for (var tries = 1; !PlayAndGoHome(game).Texts.Contains("あたらしいステージ！"); tries++)
        {
            // Checked after the battle it counts, so a fifth try is still played and only its
            // failure ends the test.
            Assert.True(tries < MostTries, "stage 2 was never announced");
            StartBattle(game, "StageBtn1");
        }

        Assert.Contains(StageList.Name(new(2)), game.Texts);
        game.Tap("ShowLevelUp").Tap("Tutorial2_Clear").Tap("BtnH").Tap("BtnA").Tap("HydeLevelUp");
        var stronger = StartBattle(game, "StageBtn2").One<Player>();

        Assert.Equal(health + 10, stronger.MaxHp);
        Assert.Equal(attack * 1.2f, stronger.Atk, 0.001f);
    }

    static Driver StartBattle(Driver game, string stage) => game.Tap("ShowStageSelect").Tap(stage).WaitFor(SceneNames.Battle);

    static Driver PlayAndGoHome(Driver game)
    {
        var bot = new Bot(game);
        // Keeps a battle that never ends from hanging the test.
        var giveUpAt = game.Game.Clock.RealSeconds + TimeSpan.FromMinutes(15).TotalSeconds;
        // A pause alone does not count as the end; the button that leads home must be there to tap
        // as well.
        while (!(game.IsPaused && game.CanTap("DestroyMove")) && game.Game.Clock.RealSeconds < giveUpAt)
            bot.Step();
        return game.Stick(0, 0).Tap("DestroyMove").WaitFor(SceneNames.Main);
    }
}
