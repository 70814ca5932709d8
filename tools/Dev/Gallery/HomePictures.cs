/*
 * Photographs the title's story and then the home screen in a series of games, each started from a
 * save that brings out certain panels, guides or refusals. AtHome opens the home scene on such a
 * save, and Opened and NearlyMaxedStats build the longer lists of saved values. Within one game
 * the taps form a single path, so a chain often begins by closing what the picture before left
 * open.
 */
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>The title, and the home screen with its panels.</summary>
static class HomePictures
{
    public static void ShootTitle(Studio studio)
    {
        // The waits add up, with Shoot's own 0.6 seconds each time: the pictures fall at 1.6,
        // 11.2, 25.8 and 40.4 seconds.
        using var game = new Driver(Setup.Host());
        studio.Shoot(game.Wait(1), "logo");
        studio.Shoot(game.Wait(9), "story-1");
        studio.Shoot(game.Wait(14), "story-2");
        studio.Shoot(game.Wait(14), "story-3");
    }

    public static void Shoot(Studio studio)
    {
        ShootNewGame(studio);
        using var game = AtHome([("Carrot", 1280), ("GoldCarrot", 350), ("GiraffeLevel", 12), ("SLevel", 99), ("BasicS_int", 156), .. Opened(4)]);
        studio.Shoot(game.Wait(1), "new-stage");
        studio.Shoot(game.Wait(3), "meadow");
        studio.Shoot(game.Tap("Option").Tap("OnClickB"), "settings");
        studio.Shoot(game.Tap("ObjFalse").Tap("ShowStageSelect"), "stages");
        studio.Shoot(game.Tap("ThunderPanelOpen"), "secret-weapon");
        studio.Shoot(game.Tap("ObjFalse").Tap("HydeStageSelect").Tap("ShowLevelUp").Tap("BtnH").Tap("BtnA"), "stats");
        studio.Shoot(game.Tap("Btn"), "reset");
        studio.Shoot(game.Tap("ObjFalse").Tap("HydeLevelUp").Tap("ShowStore"), "store");
        studio.Shoot(game.Tap("Open10G"), "notice");
        studio.Shoot(game.Wait(1).Tap("BuydGold4000").Wait(2), "store-packs");
        studio.Shoot(game.Tap("BuydStratUP"), "not-for-sale");

        // Room for only 50 more carrots, and Pet3 already at the most copies: one save that serves
        // both refusals, the egg's and the sale's.
        using var full = AtHome([("Carrot", Keys.MostCurrency - 50), ("GoldCarrot", 350), ("Pet3", true), ("Pet3count", Keys.MostCopies)]);
        studio.Shoot(full.Tap("ShowStore").Tap("OpenN"), "notice-no-room-for-a-pet");
        studio.Shoot(full.Tap("HydeStore").Wait(2).Tap("ShowPetPanel").Tap("Pet3").Tap("AskToSell").Tap("SoldPet"), "notice-no-room-for-carrots");

        // Each refusal depends on its saved values, so each runs in a new game.
        foreach (var (name, saved) in (ReadOnlySpan<(string, (string, object)[])>)[
                     ("stats-too-few-carrots", [("Carrot", 2)]), ("stats-at-the-cap", [("Carrot", 100), ("HLevel", 15)])])
        {
            using var refused = AtHome(saved);
            studio.Shoot(refused.Tap("ShowLevelUp").Tap("BtnA"), name);
        }

        using var tall = AtHome([("GiraffeLevel", 20), ("Tutorial4", false)]);
        studio.Shoot(tall, "guide-reroll");
        using var late = AtHome([("GiraffeLevel", 40), .. Opened(11), .. NearlyMaxedStats()]);
        studio.Shoot(late.Wait(4), "guide-second-set");
        studio.Shoot(late.Tap("ObjFalse").Tap("ShowStageSelect"), "stages-second-set");
        studio.Shoot(late.Tap("HydeStageSelect").Tap("ShowLevelUp"), "stats-late");
    }

    static void ShootNewGame(Studio studio)
    {
        using var game = AtHome([("Tutorial1", false), ("Tutorial2", false)]);
        studio.Shoot(game, "guide-welcome");
        // The gifts are used before the stats open, so the two pictures after the welcome must
        // stay in this order.
        studio.Shoot(game.Tap("Tutorial1_Clear").Tap("DayBtn3").Tap("DayBtn3").Tap("DayBtn3").Tap("DayBtn4").Wait(1), "gifts-used");
        studio.Shoot(game.Tap("ShowLevelUp"), "guide-stats");
    }

    static Driver AtHome(IEnumerable<(string, object)> saved) => new(Setup.Host(1, saved), SceneNames.Main);

    /// <summary>
    /// Puts each stat one level below its last, with the value to match: if the most is 100 and the
    /// last step adds 5, the saved value is 95. Level and value are saved under separate keys, so
    /// they must be changed together.
    /// </summary>
    static IEnumerable<(string, object)> NearlyMaxedStats() => StatTable.Stats.SelectMany(stat => new (string, object)[]
    {
        (Keys.StatLevel(stat).Name, stat.LastLevel - 1),
        (Keys.StatValue(stat).Name, stat.Most - stat.StepAt(stat.LastLevel - 1)),
    });

    /// <summary>
    /// Starts at stage 2, so Opened(4) marks stages 2, 3 and 4. An argument of 1 gives nothing, and
    /// 0 makes Range throw.
    /// </summary>
    static IEnumerable<(string, object)> Opened(int lastStage) =>
        Enumerable.Range(2, lastStage - 1).Select(stage => (Keys.StageClear(stage).Name, (object)true));
}
