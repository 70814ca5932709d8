/*
 * Sets up saves in which one pet has as many copies as can be kept, or a few less, and checks what
 * each way of gaining a copy then does. Holding builds the save, the taps try a draw, purchase,
 * fusion or change of slot, and the notice on the screen tells a refusal from a success. Saved
 * counts are read as well, mostly after reopening, because a refusal must leave prices and pets as
 * they were.
 */
using Skyneck.Dev;
using Skyneck.Pets;
using static Skyneck.Tests.PetPlay;

namespace Skyneck.Tests;

/// <summary>A pet that the save holds as many copies of as it can: nothing may give it one more, and nothing may take a price for one.</summary>
public class MostCopiesTests
{
    const string NoRoom = "このペットは もう もちきれないよ";
    const int Gold = 1000;

    [Theory]
    [InlineData("ShowStore OpenN", 0)]
    [InlineData("ShowStore Open10N", PetSave.TenDraw - 1)]
    [InlineData("DayBtn1", 0)]
    [InlineData("ShowStore Pet3 Buy", 0)]
    public void A_draw_or_a_shop_pet_that_could_pass_the_most_copies_is_refused_before_it_is_charged(string taps, int room)
    {
        // With room for nine, a draw of ten is refused because all ten could be Pet3. The day and
        // its offers are saved together so that the shop has Pet3 for sale.
        using var game = Holding("Pet3", Keys.MostCopies - room, ("GoldCarrot", Gold), ("Today", "2027/1/15"),
            ("TodayList", new[] { "Pet3", "Pet4", "Pet5", "Pet6" }));

        game.Taps(taps);

        Assert.Contains(NoRoom, game.Texts);
        // The missing day mark matters for the free gift: a refused gift must not count as taken.
        Assert.Equal((Gold, null), (game.Saved<int>("GoldCarrot"), game.Saved<string>("ToDayShow1")));
        Assert.Equal(Keys.MostCopies - room, game.Reopen().Copies.Count);
    }

    [Theory]
    [InlineData("ShowStore OpenG gOpenBtn", 1)]
    [InlineData("ShowStore Open10N nOpenBtn10", PetSave.TenDraw)]
    public void A_draw_that_fits_whatever_it_gives_goes_ahead(string taps, int room)
    {
        using var game = Holding("Pet3", Keys.MostCopies - room, ("GoldCarrot", Gold));

        game.Taps(taps);

        Assert.DoesNotContain(NoRoom, game.Texts);
        Assert.True(game.Saved<int>("GoldCarrot") < Gold);
    }

    [Fact]
    public void A_fusion_whose_result_could_not_be_kept_is_refused_and_takes_nothing()
    {
        // Two copies of Pet5 would fuse into Pet5_1, which is already full, so both must still be
        // there afterwards.
        using var game = Holding("Pet5_1", Keys.MostCopies, ("Pet5", true), ("Pet5count", 2));
        game.Tap("ShowPetPanel");

        game.Taps("Pet5 ifBtn Pet5 FusionBtn2");

        Assert.Contains(NoRoom, game.Texts);
        game.Reopen();
        Assert.Equal((2, Keys.MostCopies), (game.Saved<int>("Pet5count"), game.Saved<int>("Pet5_1count")));
    }

    [Theory]
    [InlineData("RemovePet1")]
    [InlineData("SetPetTrue1 Pet6")]
    public void A_pet_is_not_taken_back_from_a_slot_when_the_collection_could_not_keep_it(string taps)
    {
        // A copy in a slot is not part of the saved count. Taking Pet3 out, or putting Pet6 in its
        // place, would bring the count to one above the most.
        using var game = Holding("Pet3", Keys.MostCopies, ("Pet6", true), ("Pet6count", 1), PetSetup.Equipped(1, "Pet3"));
        game.Tap("ShowPetPanel");

        game.Taps(taps);

        Assert.Contains(NoRoom, game.Texts);
        Assert.Equal(("Pet3 -", Keys.MostCopies), (game.Reopen().Slots, game.Saved<int>("Pet3count")));
    }

    [Fact]
    public void A_copy_swapped_for_a_copy_of_the_same_pet_is_not_refused()
    {
        // One copy leaves the collection as the other returns, so the count ends where it began
        // and the limit is not passed.
        using var game = Holding("Pet3", Keys.MostCopies, PetSetup.Equipped(1, "Pet3"));

        game.Taps("ShowPetPanel SetPetTrue1 Pet3");

        Assert.DoesNotContain(NoRoom, game.Texts);
        Assert.Equal(("Pet3 -", Keys.MostCopies), (game.Reopen().Slots, game.Saved<int>("Pet3count")));
    }

    /// <summary>
    /// Fills only the collection's count, not the slots. Entries in more are added after these.
    /// </summary>
    static TestGame Holding(string pet, int copies, params (string, object)[] more) =>
        TestGame.AtHome([(pet, true), ($"{pet}count", copies), .. more]);
}
