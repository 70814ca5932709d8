using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class UnsavedProgressTests
{
    const string NotYetSaved = "セーブが まだ できていないよ";
    const string WhyNot = "ディスクに 書きこめません";

    [Fact]
    public void Progress_that_cannot_be_written_is_marked_at_home_and_on_the_pause_panel_until_it_is_on_disk()
    {
        using var save = new SaveOnDisk();
        File.WriteAllText(save.File, """{"Tutorial1": true, "Tutorial2": true, "BattleTutorial1": true, "Carrot": 5}""");
        save.Play(seed: 1, game =>
        {
            game.Tap("FSceneMoveMain").WaitFor(SceneNames.Main);
            Assert.DoesNotContain(game.Step().Texts, text => text.Contains(NotYetSaved));

            // Where the old file would go as the backup, so that each write fails.
            File.Delete(save.Backup);
            var obstacle = Directory.CreateDirectory(Path.Combine(save.Backup, "inside")).Parent!;
            game.Host.Saves.Save(Keys.Carrot, 500);
            WhileTheDiskIsTried(game, () => game.Texts.Any(text => text.Contains(NotYetSaved)));

            // Long after any notice has gone, and in the scenes that the player goes on to.
            game.Tap("FSceneMoveGelaffe").WaitFor(SceneNames.Giraffe).Wait(10).Tap("FSceneMoveMain").WaitFor(SceneNames.Main).Wait(1);
            Assert.Contains(game.Texts, text => text.Contains(NotYetSaved));
            Assert.Contains(game.Texts, text => text.Contains(WhyNot));
            game.Tap("ShowStageSelect").Tap("StageBtn1").WaitFor(SceneNames.Battle).TakeCard();
            Assert.Contains(game.Tap("PauseButton").Texts, text => text.Contains(NotYetSaved));

            obstacle.Delete(recursive: true);
            WhileTheDiskIsTried(game, () => !game.Texts.Any(text => text.Contains(NotYetSaved)));
        });

        Assert.Equal(500, save.Load(Keys.Carrot));
    }

    /// <summary>Plays frames until this is so, as slowly as a player does: the save is written on a thread of its own, in real time.</summary>
    static void WhileTheDiskIsTried(Driver game, Func<bool> done)
    {
        for (var until = DateTime.UtcNow.AddSeconds(30); !done(); Thread.Sleep(5))
        {
            Assert.True(DateTime.UtcNow < until);
            game.Step();
        }
    }
}
