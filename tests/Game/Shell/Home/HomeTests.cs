/*
 * Drives the home scene through its buttons and reads back the saves, texts and sound that result.
 * Each test builds its own game from a handful of saved values, acts on it and disposes of it at
 * the end. Restarting into the main scene is how the tests tell what was saved from what was only
 * on screen.
 */
using Skyneck.Shell;

namespace Skyneck.Tests;

public class HomeTests
{
    [Theory]
    [InlineData("OnClickD", "hyouzisinai_D")]
    [InlineData("OnClickB", "hyouzisinai_B")]
    [InlineData("OnClickS", "SoundOff")]
    public void A_setting_flips_and_survives_a_restart(string button, string key)
    {
        using var game = TestGame.AtHome();

        game.Tap("Option").Tap(button);
        Assert.True(game.Saved<bool>(key));

        // The second flip comes after a restart on purpose: if the first one had been lost, this
        // tap would save true again instead of false.
        game.Restart(SceneNames.Main).Tap("Option").Tap(button);
        Assert.False(game.Saved<bool>(key));
    }

    [Fact]
    public void Switching_the_sound_back_on_plays_only_the_home_music()
    {
        using var game = TestGame.AtHome();

        game.Tap("Option").Tap("OnClickS");
        Assert.Equal(0, game.Sound.bgmAudioSource.Volume);

        game.Tap("OnClickS");
        Assert.True(game.Sound.bgmAudioSource.Volume > 0);
        Assert.Equal(BGMSoundData.BGM.MainBGM, game.Sound.PlayingBGM);
        Assert.False(game.Sound.IsPlayingB_BGM);
    }

    [Theory]
    [InlineData("Option")]
    [InlineData("ShowStageSelect")]
    [InlineData("ShowLevelUp")]
    [InlineData("ShowStore")]
    public void A_panel_takes_every_tap_until_escape_closes_it(string opener)
    {
        using var game = TestGame.AtHome();
        // Taken before a panel opens, so it can show both that no home button is left under the
        // panel and that Escape brings back the same set.
        var home = game.Buttons;

        Assert.Empty(game.Tap(opener).Buttons.Intersect(home));
        Assert.Equal(home, game.Press(Hotkey.Escape).Buttons);
    }

    [Fact]
    public void A_panel_steps_back_while_another_is_open_over_it()
    {
        // Giraffe level 8 is needed because Btn, which opens the second panel, cannot be tapped at
        // level 7.
        using var game = TestGame.AtHome(("GiraffeLevel", 8));

        Assert.DoesNotContain("合計レベル", game.Tap("ShowLevelUp").Tap("Btn").Texts);
        Assert.Contains("合計レベル", game.Press(Hotkey.Escape).Texts);
    }

    [Fact]
    public void The_first_two_guides_come_back_until_they_are_read()
    {
        using var game = TestGame.AtHome(("Tutorial1", false), ("Tutorial2", false));

        // Guide 1 is read here but guide 2 is only brought up. The next run must therefore reach
        // ShowLevelUp with no first guide and still find Tutorial2_Clear.
        game.Restart(SceneNames.Main).Tap("Tutorial1_Clear").Tap("ShowLevelUp");
        game.Restart(SceneNames.Main).Tap("ShowLevelUp").Tap("Tutorial2_Clear");

        Assert.True(game.Restart(SceneNames.Main).Tap("ShowLevelUp").CanTap("BtnH"));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(25, 2)]
    public void Rerolls_are_announced_once(int giraffeLevel, int rerolls)
    {
        using var game = TestGame.AtHome(("GiraffeLevel", giraffeLevel), ("Tutorial3", false), ("Tutorial4", false));

        // At level 9 no text may announce 0 rerolls. Level 25 gives 2, which marks both Tutorial3
        // and Tutorial4 as seen.
        Assert.Equal(rerolls > 0, game.Texts.Any(text => text.Contains($"{rerolls}回 ひきなおせる")));
        Assert.Equal((rerolls >= 1, rerolls >= 2), (game.Saved<bool>("Tutorial3"), game.Saved<bool>("Tutorial4")));
        Assert.True(game.Restart(SceneNames.Main).CanTap("ShowStore"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_developers_get_the_gold_button(bool developer)
    {
        using var game = new TestGame(Dev.Setup.Host() with { DeveloperButtons = developer }, SceneNames.Main);

        Assert.Equal(developer, game.CanTap("UpGoldCarrot"));
        if (developer)
            Assert.Equal(1000, game.Tap("UpGoldCarrot").Host.Saves.Load(Keys.GoldCarrot));
    }
}
