/*
 * Checks moves between scenes: the cover that blocks input on the way, and the music that belongs
 * to each side.
 */
using Skyneck.Shell;

namespace Skyneck.Tests;

public class SceneMoveTests
{
    [Fact]
    public void The_cover_takes_every_tap_and_lets_no_second_move_start()
    {
        using var game = TestGame.AtHome();

        game.Tap("FSceneMoveGelaffe").Wait(1);
        Assert.Empty(game.Buttons);
        // Called directly because the cover leaves no button to tap. Main is still there at 1.4
        // seconds and the giraffe scene at 1.6. Two seconds later it has not given way to battle.
        game.One<SceneMove>().FSceneMoveBattle();

        Assert.Equal(SceneNames.Main, game.Wait(0.4).Scene.Name);
        Assert.Equal(SceneNames.Giraffe, game.Wait(0.2).Scene.Name);
        Assert.Equal(SceneNames.Giraffe, game.Wait(2).Scene.Name);
    }

    [Fact]
    public void Home_and_battle_each_play_their_own_music_alone()
    {
        using var game = TestGame.AtHome(Dev.Setup.BattleTutorialSeen);
        (BGMSoundData.BGM?, bool) Playing() => (game.Sound.PlayingBGM, game.Sound.IsPlayingB_BGM);

        game.Tap("ShowStageSelect").Tap("StageBtn1").WaitFor(SceneNames.Battle).Wait(1);
        Assert.Equal((null, true), Playing());

        game.One<SceneMove>().DestroyMove();
        game.WaitFor(SceneNames.Main);
        Assert.Equal((BGMSoundData.BGM.MainBGM, false), Playing());
        Assert.False(game.IsPaused);
    }
}
