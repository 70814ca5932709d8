/*
 * Plays the home scene with thousands of random taps and checks the books after each one. A tap's
 * name decides what may change: Terms covers purchases and gifts, sales and fusions have their own
 * rules, and other taps may change nothing. Pets are counted in eggs, so the running total can be
 * compared with the saved copies at each restart. The run also fails if too few fusions or sales
 * took place.
 */
using Skyneck.Dev;
using Skyneck.Pets;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class RandomTapTests
{
    const int Taps = 20_000;
    const int TapsBetweenRestarts = 250;

    /// <summary>What a tap may do to the carrots and the gold carrots, and how many eggs it buys.</summary>
    static readonly Dictionary<string, (int Carrots, int Gold, int Eggs)> Terms = new()
    {
        ["OpenN"] = (0, -30, 1),
        ["OpenG"] = (0, -100, 1),
        ["Open10N"] = (0, -270, 10),
        ["Open10G"] = (0, -900, 10),
        ["Buy"] = (0, -80, 1),
        ["DayBtn1"] = (0, 0, 1),
        ["DayBtn3"] = (50, 0, 0),
        ["DayBtn4"] = (0, 20, 0),
        ["BuyCarrot50"] = (30, -10, 0),
        ["BuyCarrot280"] = (170, -50, 0),
        ["BuyCarrot1700"] = (1000, -300, 0),
    };

    [Fact]
    public void Random_taps_never_trap_the_player_nor_make_or_lose_anything()
    {
        // The fixed seed makes a failing run repeatable. Any added or removed call to random
        // changes the taps that follow.
        var random = new Random(6);
        using var game = TestGame.AtHome(("GoldCarrot", 5000));
        var (eggs, fusions, sales) = (0, 0, 0);
        for (var tap = 1; tap <= Taps; tap++)
        {
            var (before, wallet) = (game.Copies, game.Wallet);
            var name = TapSomething(game, random);
            var after = game.Copies;
            var change = (Carrots: game.Wallet.Carrots - wallet.Carrots, Gold: game.Wallet.Gold - wallet.Gold);

            // A price that the wallet cannot meet falls through to the last branch. With 79 gold
            // carrots, a tap on Buy at 80 must change nothing.
            if (Terms.TryGetValue(name, out var terms) && wallet.Gold + terms.Gold >= 0)
            {
                Assert.Equal((terms.Carrots, terms.Gold), change);
                eggs += terms.Eggs;
            }
            else if (name == "SoldPet")
            {
                var sold = Assert.Single(Without(before, after));
                // The price doubles with each level: a pet of species 21 at level 2 sells for 300
                // << 2 = 1200 carrots and takes four eggs off the total.
                Assert.Equal(((sold.Species > 20 ? 300 : 100) << sold.Level, 0), change);
                (eggs, sales) = (eggs - (1 << sold.Level), sales + 1);
            }
            else if (name.StartsWith("FusionBtn"))
            {
                var result = Assert.Single(Without(after, before));
                // One pet must be new and two must be gone, and both of those must have the new
                // one as their next level.
                Assert.Equal([result, result], Without(before, after).Select(pet => pet.Next));
                fusions++;
            }
            else
            {
                Assert.Empty(Without(before, after));
                // Carrots or gold may still change without a matching term while the level-up
                // panel is on.
                Assert.True(change == (0, 0) || game.One<ShowPanel>().LevelUp.IsOn, $"{name} changed {change}");
            }

            if (tap % TapsBetweenRestarts != 0)
                continue;
            // Only about half of the restarts come from a settled home screen; the others cut off
            // whatever is under way.
            if (random.Next(2) == 0)
                GoHome(game);
            game.Calendar.Day = game.Calendar.Day.AddDays(random.Next(2));
            game.Reopen();

            // A pet of level n is made of 2^n eggs.
            Assert.Equal(eggs, game.Copies.Sum(pet => 1 << pet.Level));
            // Fails only if both slots are filled with the same species. An empty slot gives null,
            // which the pattern does not match.
            Assert.False(PetSlot.Both.Select(slot => slot.Load(game.Host.Saves)?.Species).ToArray() is [{ } one, { } other] && one == other);
        }
        Assert.True(fusions > 20 && sales > 20, $"only {fusions} fusions and {sales} sales were tried");
    }

    /// <summary>
    /// Takes away one copy for each match instead of all equal pets: A, A, B without A leaves A, B.
    /// </summary>
    static List<Pet> Without(List<Pet> pets, List<Pet> others)
    {
        var unmatched = others.CountBy(pet => pet).ToDictionary();
        return pets.FindAll(pet => !unmatched.ContainsKey(pet) || unmatched[pet]-- <= 0);
    }

    /// <summary>Taps a button that can be reached, and gives its name. All cards together are as likely as a few other buttons.</summary>
    static string TapSomething(TestGame game, Random random)
    {
        if (game.Scene.Name != SceneNames.Main || game.One<SceneMove>().IsMoving)
            game.Reopen();
        // Climbs from the widget in the middle of the screen to its ancestor directly under the
        // root, which is the open panel if that one blocks.
        var front = game.Game.Finger.WidgetAt(Screen.Whole.Centre);
        while (front?.Parent is Widget holder && holder != game.Scene.Ui)
            front = holder;

        // Trying the buttons under an open panel too would only take longer.
        var buttons = (front is { Blocks: true } ? front : game.Scene.Ui).Tree().OfType<Button>()
            .Where(button => button.IsVisible && button.Enabled).ToArray();
        random.Shuffle(buttons);
        // Cards with the same parent form one group, of which four at most are kept, while any
        // other button is a group of its own. The shuffle before it makes those four random.
        var choices = buttons.GroupBy(button => button is OnPetObj ? button.Parent : button).SelectMany(group => group.Take(4)).ToArray();
        random.Shuffle(choices);
        if (choices.FirstOrDefault(game.TryTap) is { } tapped)
            return tapped.Name;
        // Nothing could be tapped, so time moves on instead. The empty name matches no term, and
        // the caller then expects no change.
        game.Wait(1);
        return "";
    }

    static void GoHome(Driver game) => game.WaitUntil(() =>
    {
        if (game.Scene.Name != SceneNames.Main || game.CanTap("ShowStore"))
            return true;
        // Any stops at the first button that takes the tap. The list is copied first because a tap
        // can change which buttons exist.
        _ = game.Game.Finger.Buttons.Where(button => button.Key == Hotkey.Escape || button.Name.Contains("OpenBtn")).ToList().Any(game.TryTap);
        return false;
    });
}
