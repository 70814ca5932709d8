using Skyneck.Shell;

namespace Skyneck.Tests;

public class TwoGamesOnOneSaveTests
{
    const string TakenOverNotice = "ほかのゲームが このセーブを";

    [Fact]
    public void A_game_whose_lock_was_deleted_and_taken_by_a_second_says_on_screen_that_it_saves_no_more()
    {
        using var save = new SaveOnDisk();
        var folder = Path.GetDirectoryName(save.File)!;
        save.Play(seed: 1, game =>
        {
            game.Tap("FSceneMoveMain").WaitFor(SceneNames.Main);
            using (var second = StartOnTheDeletedLock())
            {
                second.Save(Keys.Carrot, 1234);
                second.Commit();
            }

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

        Assert.Equal(1234, save.Load(Keys.Carrot));

        SaveStore StartOnTheDeletedLock()
        {
            for (var tries = 1; ; tries++)
            {
                File.Delete(Path.Combine(folder, "save.lock"));
                try
                {
                    return SaveStore.Open(folder);
                }
                catch (SaveUnavailableException) when (tries < 10)
                {
                    // The first game made its lock again before the second could start.
                }
            }
        }
    }
}
