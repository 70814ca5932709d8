using Skyneck.Dev;
using Skyneck.Director;

namespace Skyneck.Tests;

/// <summary>What shows when a panel opens over a sign or over another panel: only the one on top.</summary>
public sealed class PanelStackTests
{
    /// <summary>A game with something showing, the words by which it is seen, what opens over it, and that one's words.</summary>
    static readonly Dictionary<string, (Func<Driver> Start, string Beneath, Action<Driver> Open, string OnTop)> Cases = new()
    {
        ["boss warning, then level-up"] = (WarnedBattle, "ボスがくるよ！", game => game.GainLevel(), "レベルアップ！"),
        ["pause, then giving up"] = (() => TestGame.InBattle(2).Tap("PauseButton"), "ポーズ", game => game.Tap("GiveUp"), "あきらめる？"),
        ["new stage, then the stage list"] = (
            () => TestGame.AtHome(("Tutorial1", true), ("StageClear2", true)).Wait(1), "あたらしいステージ！",
            game => game.Tap("ShowStageSelect"), "ステージ"),
    };

    [Theory]
    [InlineData("boss warning, then level-up")]
    [InlineData("pause, then giving up")]
    [InlineData("new stage, then the stage list")]
    public void Nothing_of_what_lies_beneath_an_open_panel_shows(string name)
    {
        var (start, beneath, open, onTop) = Cases[name];
        using var game = start();
        Assert.Contains(beneath, game.Texts);

        open(game);
        game.Wait(0.5);

        Assert.Contains(onTop, game.Texts);
        Assert.DoesNotContain(beneath, game.Texts);
    }

    [Fact]
    public void The_boss_warning_comes_back_once_the_card_is_taken()
    {
        using var game = WarnedBattle().GainLevel();
        Assert.DoesNotContain("ボスがくるよ！", game.Texts);

        game.TakeCard();

        Assert.Contains("ボスがくるよ！", game.Texts);
    }

    /// <summary>The second stage, a moment into its first boss warning, as in the player's report.</summary>
    static Driver WarnedBattle()
    {
        var game = TestGame.InBattle(2).WithoutLevelUps().WithAmpleHealth();
        return game.WaitUntil(() => game.One<BossCountDown>().Coming is not null, 130).Wait(1);
    }
}
