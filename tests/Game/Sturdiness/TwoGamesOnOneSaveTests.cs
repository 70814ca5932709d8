/*
 * Checks what a running game shows and writes after a second game takes over its save folder. Play
 * runs the first game on a real folder, and SecondGame.OnTheDeletedLock opens the same folder and
 * commits a value of its own. The tests then step frames until the notice shows or 30 seconds of
 * real time pass, so a notice that never comes fails an assertion instead of hanging.
 */
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class TwoGamesOnOneSaveTests
{
    const string TakenOverNotice = "ほかのゲームが このセーブを";
    const string UnsavedMark = "セーブしていない";

    [Fact]
    public void A_game_whose_lock_was_deleted_and_taken_by_a_second_says_on_screen_that_it_saves_no_more()
    {
        using var save = new SaveOnDisk();
        var folder = Path.GetDirectoryName(save.File)!;
        save.Play(seed: 1, game =>
        {
            game.Tap("FSceneMoveMain").WaitFor(SceneNames.Main);
            using (var second = SecondGame.OnTheDeletedLock(folder))
            {
                second.Save(Keys.Carrot, 1234);
                second.Commit();
            }

            // Texts pile up over the frames because the notice goes away again, so the last frame
            // alone could miss it.
            var texts = new List<string>();
            var until = DateTime.UtcNow.AddSeconds(30);
            while (!texts.Any(text => text.Contains(TakenOverNotice)) && DateTime.UtcNow < until)
            {
                texts.AddRange(game.Step().Texts);
                Thread.Sleep(5);
            }
            Assert.Contains(texts, text => text.Contains(TakenOverNotice));
            game.Host.Saves.Save(Keys.Carrot, 1);
            game.Step();
        });

        // Play has closed the first game by now, and Load opens the file afresh. 1234 shows that
        // the later 1 never reached the disk.
        Assert.Equal(1234, save.Load(Keys.Carrot));
    }

    [Fact]
    public void A_game_that_saves_no_more_keeps_saying_so_at_home_and_on_the_pause_panel()
    {
        using var save = new SaveOnDisk();
        File.WriteAllText(save.File, """{"Tutorial1": true, "Tutorial2": true, "BattleTutorial1": true}""");
        save.Play(seed: 1, game =>
        {
            game.Tap("FSceneMoveMain").WaitFor(SceneNames.Main);
            Assert.DoesNotContain(game.Step().Texts, text => text.Contains(UnsavedMark));

            // Stays open to the end of the play, so the first game cannot win the save back while
            // the mark is checked.
            using var second = SecondGame.OnTheDeletedLock(Path.GetDirectoryName(save.File)!);
            second.Save(Keys.Carrot, 1234);
            second.Commit();
            game.Host.Saves.Save(Keys.Carrot, 1);
            var until = DateTime.UtcNow.AddSeconds(30);
            while (!game.Step().Texts.Any(text => text.Contains(TakenOverNotice)) && DateTime.UtcNow < until)
                Thread.Sleep(5);

            // Long after the notice has gone.
            var home = game.Wait(60).Texts;
            Assert.DoesNotContain(home, text => text.Contains(TakenOverNotice));
            Assert.Contains(home, text => text.Contains(UnsavedMark));
            game.Tap("ShowStageSelect").Tap("StageBtn1").WaitFor(SceneNames.Battle).TakeCard();
            Assert.Contains(game.Tap("PauseButton").Texts, text => text.Contains(UnsavedMark));
        });
    }
}
