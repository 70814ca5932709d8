/*
 * Checks on a real save that a run's carrots are paid exactly once, however the battle ends and
 * however the game is left. Play takes one callback that prepares the save and one that plays the
 * battle, then ends the game; the save is loaded only after that, so what was merely held in
 * memory does not count. The endings are chained from the small helpers at the bottom, each of
 * which leaves the game in the state the next one needs.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Director;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class PayoutTests
{
    /// <summary>
    /// The three amounts differ, so a wrong total shows which part is missing or was paid twice:
    /// 100 + 7 + 3 = 110 after a revival.
    /// </summary>
    const int Held = 100;
    const int Run = 7;
    const int AfterRevive = 3;

    /// <summary>
    /// Close and Kill end the game with the result panel still open; Home goes to the main scene
    /// first.
    /// </summary>
    public enum Leaving { Close, Kill, Home }

    /// <summary>How each ending is reached, on which stage, and what the run should have paid by then.</summary>
    static readonly Dictionary<string, (StageChoice Stage, Func<Driver, Driver> End, int Carrots, int Gold)> Endings = new()
    {
        ["clear"] = (new(1), Clear, Run, 0),
        ["boss clear"] = (StageChoice.Boss(1), Clear, Run, CarrotCount.BossGold),
        ["lost"] = (new(1), Lose, Run, 0),
        ["time-up"] = (StageChoice.Boss(1), RunOut, Run, 0),
        ["boss stage lost"] = (StageChoice.Boss(2), Lose, Run, 0),
        ["doubled clear"] = (new(1), game => Clear(game).Tap("Double"), Run * 2, 0),
        ["revived, then lost"] = (new(1), game => Lose(Revive(Lose(game))), Run + AfterRevive, 0),
        ["revived, then cleared"] = (new(1), game => Clear(Revive(Lose(game))), Run + AfterRevive, 0),
        ["revived in a boss stage, then cleared"] = (StageChoice.Boss(3), game => Clear(Revive(Lose(game))), Run + AfterRevive, CarrotCount.BossGold),
    };

    /// <summary>
    /// Pairs 9 endings with 3 ways of leaving, 27 cases in all. The rows carry only an ending's
    /// name, because xUnit cannot serialise the delegates behind it.
    /// </summary>
    public static TheoryData<string, Leaving> Cases
    {
        get
        {
            var cases = new TheoryData<string, Leaving>();
            foreach (var ending in Endings.Keys)
                foreach (var leaving in Enum.GetValues<Leaving>())
                    cases.Add(ending, leaving);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_result_panel_pays_the_run_once_however_the_game_is_left(string ending, Leaving leaving)
    {
        var (stage, end, carrots, gold) = Endings[ending];
        using var save = new SaveOnDisk();

        save.Play(seed: 1, SceneNames.Battle, killed: leaving == Leaving.Kill, saves =>
        {
            // Marks the tutorial as seen, so that it does not open over the battle.
            saves.Save(Keys.BattleTutorial1, true);
            saves.Save(Keys.Carrot, Held);
            stage.SaveTo(saves);
        }, game =>
        {
            game.Unarmed().One<CarrotCount>().AddScore(Run);
            end(game);
            game.Wait(1);
            // The button may come later than the panel, hence the wait for it. The last second in
            // the main scene gives a second payment time to show.
            if (leaving == Leaving.Home)
                game.WaitUntil(() => game.CanTap("DestroyMove")).Tap("DestroyMove").WaitFor(SceneNames.Main).Wait(1);
        });

        Assert.Equal((Held + carrots, gold), (save.Load(Keys.Carrot), save.Load(Keys.GoldCarrot)));
    }

    [Fact]
    public void Carrots_spent_in_the_shop_after_a_revive_come_out_of_what_the_lost_panel_paid()
    {
        using var save = new SaveOnDisk();

        save.Play(seed: 1, SceneNames.Battle, killed: true, saves =>
        {
            saves.Save(Keys.BattleTutorial1, true);
            saves.Save(Keys.Carrot, Held);
        }, game =>
        {
            game.Unarmed().One<CarrotCount>().AddScore(Run);
            Lose(game).Tap("Reborn").One<ShopSpawner>().Open();
            game.Step().Tap(nameof(HealButton1)).Tap(nameof(HealButton1));
            Assert.Equal(Run - 2 * HealButton1.Price, game.One<CarrotCount>().score);
        });

        // The lost panel has already paid the 7 and the kill leaves no later chance to save, so
        // the purchases themselves must lower the saved amount.
        Assert.Equal(Held + Run - 2 * HealButton1.Price, save.Load(Keys.Carrot));
    }

    static Driver Clear(Driver game)
    {
        game.One<Spawner>().Clear();
        return game.Step();
    }

    static Driver Lose(Driver game)
    {
        // The blow is too large for health or defence to absorb, and the step lets the panel open.
        game.One<Player>().Hurt(float.MaxValue);
        return game.Step();
    }

    static Driver RunOut(Driver game)
    {
        // Leaves half a second on the clock, which the wait of one second runs past.
        game.One<Spawner>().totalTime = 0.5f;
        return game.Wait(1);
    }

    /// <summary>
    /// Needs a lost panel to be open, as that has the Reborn button. The 3 carrots come on top of
    /// the 7 already paid.
    /// </summary>
    static Driver Revive(Driver game)
    {
        game.Tap("Reborn").One<CarrotCount>().AddScore(AfterRevive);
        return game.Step();
    }
}
