/*
 * Checks that the price and the pets of an egg draw, the daily gift or a shop purchase are kept
 * together in the save. Most tests start a game with a set number of gold carrots, press buttons
 * by name through the tap helpers, and reopen the game before they compare gold and copies. The
 * kill test plays on a save on disk instead and reads that save directly. The shop tests take
 * their expected pets from the saved list of the day's offers.
 */
using Skyneck.Pets;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class DrawTests
{
    const string Next = "DestroyGetObjParent";

    [Theory]
    [InlineData("ShowStore OpenN nOpenBtn", 30, 1, 1, 20)]
    [InlineData("ShowStore OpenG gOpenBtn", 100, 1, 21, 31)]
    [InlineData("ShowStore Open10N nOpenBtn10", 270, 10, 1, 20)]
    [InlineData("ShowStore Open10G gOpenBtn10", 900, 10, 21, 31)]
    [InlineData("DayBtn1 nOpenBtn", 0, 1, 1, 20)]
    public void A_draw_shows_and_keeps_what_was_paid_for(string taps, int price, int pets, int first, int last)
    {
        using var game = TestGame.AtHome(("GoldCarrot", 1000));

        // Nothing can be tapped until the opening has played: after 1.7 seconds no button is out,
        // and 0.1 seconds later the first pet has to be there, or the loop below finds no pets.
        Assert.Empty(game.Taps(taps).Wait(1.7).Buttons);
        game.Wait(0.1);
        var shown = new List<Pet>();
        while (game.CanTap(Next))
        {
            // The pet is known only by its name on the screen, so it must be read before the tap
            // that moves on to the next one. First throws if no pet's name is shown.
            shown.Add(PetListEntity.PetList.First(pet => game.Texts.Contains(pet.NameText)));
            game.Tap(Next);
        }
        game.Reopen();

        Assert.Equal((1000 - price, pets), (game.Saved<int>("GoldCarrot"), shown.Count));
        // Pets are shown in the order drawn but copies are listed in the order of the pet list,
        // hence the sort. Duplicates stay in both lists, so a pet drawn twice must also be saved
        // twice.
        Assert.Equal(shown.OrderBy(pet => pet.PetNumber), game.Copies);
        Assert.All(shown, pet => Assert.InRange(pet.PetNumber, first, last));
    }

    [Theory]
    [InlineData("OpenG", 0, "", 1)]
    [InlineData("OpenG gOpenBtn", 1, "", 1)]
    [InlineData("Open10N", 0, "", 10)]
    [InlineData("Open10N nOpenBtn10", 1, "", 10)]
    [InlineData("Open10G gOpenBtn10", 2, "", 10)]
    [InlineData("Open10G gOpenBtn10", 2, $"{Next} {Next} {Next}", 10)]
    public void Closing_the_game_loses_no_paid_draw_and_doubles_none(string taps, int seconds, string laterTaps, int pets)
    {
        using var game = TestGame.AtHome(("GoldCarrot", 900));

        // The second reopening would show a draw that is handed out again at each start. The 900
        // gold carrots just cover the dearest draw.
        game.Tap("ShowStore").Taps(taps).Wait(seconds).Taps(laterTaps).Reopen().Reopen();

        Assert.Equal(pets, game.Copies.Count);
    }

    [Theory]
    [InlineData("ShowStore OpenN", 0, "", 30, 1)]
    [InlineData("ShowStore OpenN nOpenBtn", 1, "", 30, 1)]
    [InlineData("ShowStore Open10G", 0, "", 900, 10)]
    [InlineData("ShowStore Open10G gOpenBtn10", 2, "", 900, 10)]
    [InlineData("ShowStore Open10N nOpenBtn10", 2, $"{Next} {Next} {Next}", 270, 10)]
    [InlineData("DayBtn1", 0, "", 0, 1)]
    [InlineData("DayBtn1 nOpenBtn", 1, "", 0, 1)]
    [InlineData("ShowStore Buy", 0, "", 80, 1)]
    public void A_kill_at_any_moment_of_a_draw_keeps_both_its_price_and_its_pets(string taps, int seconds, string laterTaps, int price, int pets)
    {
        using var save = new SaveOnDisk();

        save.Play(seed: 1, SceneNames.Main, killed: true, saves =>
        {
            saves.Save(Keys.GoldCarrot, 1000);
            for (var tutorial = 1; tutorial <= 4; tutorial++)
                saves.Save(Keys.Tutorial(tutorial), true);
        }, game => game.Taps(taps).Wait(seconds).Taps(laterTaps));

        // The save is read without opening the home scene, so nothing that happens at a start can
        // make up for a pet missing at the kill.
        var (gold, copies, day) = save.Read(saves =>
            (saves.Load(Keys.GoldCarrot), PetListEntity.PetList.Sum(pet => saves.Load(Keys.PetCount(pet))), saves.Load(Keys.ToDayShow(1))));
        Assert.Equal((1000 - price, pets), (gold, copies));
        Assert.Equal(taps.StartsWith("DayBtn1"), day.Length > 0);
    }

    [Theory]
    [InlineData(79, 79, 0)]
    [InlineData(80, 0, 1)]
    public void A_shop_pet_is_given_only_when_it_is_paid(int gold, int left, int pets)
    {
        using var game = TestGame.AtHome(("GoldCarrot", gold));

        game.Taps("ShowStore Buy");

        Assert.Equal(left, game.Saved<int>("GoldCarrot"));
        // With 79 gold carrots no copy may exist. With 80 the one copy must be the first offer,
        // which is the one bought when no card is tapped beforehand.
        Assert.Equal(game.Saved<string[]>("TodayList").Take(pets), game.Copies.Select(pet => pet.PetName));
    }

    [Fact]
    public void The_shop_keeps_its_four_for_the_day_and_sells_each_once()
    {
        using var game = TestGame.AtHome(("GoldCarrot", 1000));
        var offers = game.Saved<string[]>("TodayList");

        game.Taps($"ShowStore {offers[2]} Buy {Next}").Reopen().Tap("ShowStore");
        Assert.Equal(offers[2], game.Listed);
        Assert.False(game.Tap(offers[2]).CanTap("Buy"));
        // Buy is tapped without choosing a card, so the shop must move on to an unsold offer after
        // each purchase. Four pets at 80 cost 320 of the 1000, so Buy does not vanish for lack of
        // gold.
        game.Taps($"HydeBuyPetPanel Buy {Next} Buy {Next} Buy {Next}");
        Assert.False(game.CanTap("Buy"));
        Assert.Equal(offers.Order(), game.Copies.Select(pet => pet.PetName).Distinct().Order());

        game.Calendar.Day = new(2027, 2, 5);
        game.Reopen().Tap("ShowStore");
        Assert.Equal("2027/2/5", game.Saved<string>("Today"));
        Assert.Equal(4, game.Reachable().Count(button => button.Name == "Buy"));
    }
}
