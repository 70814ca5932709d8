/*
 * Plays the pet collection by taps and checks that listing, slots, sales and fusions keep the
 * count of pets right. AtCollection sets up the listed pets and two slots from short strings, Taps
 * plays a row of button names, and Listed and Slots give the outcome in the same notation: Pet5_1
 * is species 5 at level 1, Pet5 is still without a level, and a dash is an empty slot.
 */
using static Skyneck.Tests.PetPlay;

namespace Skyneck.Tests;

public class CollectionTests
{
    [Fact]
    public void The_list_puts_higher_levels_first_and_gold_before_normal()
    {
        using var game = AtCollection("Pet3 Pet3 Pet25 Pet1_1 Pet30_3 Pet2_3");

        // Level decides before gold: Pet2_3 stands ahead of Pet25, and only at the same level does
        // Pet30_3 go ahead of Pet2_3.
        Assert.Equal("Pet30_3 Pet2_3 Pet1_1 Pet25 Pet3 Pet3", game.Listed);
    }

    [Theory]
    [InlineData("Pet5 Pet6", "- -", "SetPetTrue1 Pet5 SetPetTrue2 Pet6", "", "Pet5 Pet6")]
    [InlineData("Pet5_1 Pet6", "Pet5 -", "SetPetTrue1 Pet5_1", "Pet5 Pet6", "Pet5_1 -")]
    [InlineData("Pet5", "- Pet5", "SetPetTrue2 Pet5", "Pet5", "- Pet5")]
    [InlineData("Pet9", "Pet5 Pet6", "RemovePet1", "Pet5 Pet9", "- Pet6")]
    [InlineData("Pet5", "- -", "SetPetTrue1 SetPetFalse Pet5 HydeZoomPetPanel", "Pet5", "- -")]
    [InlineData("Pet5", "- -", "SetPetTrue1 HydePetPanel ShowPetPanel Pet5 HydeZoomPetPanel", "Pet5", "- -")]
    public void Slots_neither_make_nor_lose_a_copy(string listed, string slots, string taps, string listedAfter, string slotsAfter)
    {
        using var game = AtCollection(listed, slots);

        // Filling a taken slot sends its pet back to the list: Pet5_1 put in place of Pet5 leaves
        // Pet5 and Pet6 listed. In the last two rows the choice is given up first, so the tap on
        // Pet5 opens its preview and fills no slot.
        game.Taps(taps).Reopen();

        Assert.Equal((listedAfter, slotsAfter), (game.Listed, game.Slots));
    }

    [Fact]
    public void Each_empty_slot_says_to_press_swap()
    {
        const string Hint = "「交代」を押してペットを選ぼう";
        using var game = AtCollection("Pet5", "Pet6 -");

        Assert.Single(game.Texts, text => text == Hint);
        // Emptying the first slot as well brings the hints from one to two.
        Assert.Equal(2, game.Tap("RemovePet1").Texts.Count(text => text == Hint));
    }

    [Fact]
    public void A_second_of_one_species_is_refused_and_the_choice_stays_open()
    {
        using var game = AtCollection("Pet5_3 Pet6", "Pet5 -");

        // The level makes no difference: Pet5_3 is refused because slot 1 holds a Pet5.
        game.Taps("SetPetTrue2 Pet5_3");
        Assert.True(game.One<Shell.GoldCarrotManager>().NoPetText.IsOn);
        Assert.Equal("Pet5 -", game.Slots);

        // SetPetTrue2 is not tapped again, so this only works if the choice for slot 2 is still
        // open.
        game.Tap("Pet6");
        Assert.Equal(("Pet5 Pet6", 6, "Pet6"), (game.Slots, game.Saved<int>("SetPet2_TagNumber"), game.Saved<string>("SetPet2_Tag")));
    }

    [Theory]
    [InlineData("Pet20", 100)]
    [InlineData("Pet21", 300)]
    [InlineData("Pet20_1", 200)]
    [InlineData("Pet31_1", 600)]
    [InlineData("Pet1_2", 400)]
    [InlineData("Pet21_3", 2400)]
    public void A_sale_takes_the_copy_and_pays_the_price_it_showed_once(string pet, int price)
    {
        using var game = AtCollection(pet);

        // Prices in these rows start at 100 or 300 and double with each level: Pet21_3 brings 300
        // * 2 * 2 * 2 = 2400.
        Assert.Contains($"{price}本", game.Tap(pet).Texts);
        game.Taps("AskToSell SoldPet");
        // Sells once more, past the buttons, as a hasty second tap might; the price must still be
        // paid only once.
        game.One<Pets.PetSave>().SoldPet();

        Assert.Equal((price, "", false), (game.Saved<int>("Carrot"), game.Listed, game.Saved<bool>(pet)));
    }

    [Fact]
    public void A_pet_in_a_preview_or_a_slot_cannot_be_sold()
    {
        using var game = AtCollection("", "Pet3 -");

        Assert.False(game.Tap("ShowZoomPetPanel1").CanTap("AskToSell"));
        Assert.False(game.Taps("HydeZoomPetPanel1 HydePetPanel ShowStore PickupN Pet3").CanTap("AskToSell"));
        // Proves that the preview is open, as the check above would also pass with no panel there
        // at all.
        Assert.True(game.CanTap("HydeZoomPetPanel"));
    }

    [Theory]
    [InlineData("Pet5 Pet5 Pet5", "- -", "Pet5 ifBtn Pet5 FusionBtn2", "Pet5_1 Pet5", "- -")]
    [InlineData("Pet5 Pet5", "Pet5 -", "Pet5 ifBtn Pet5 FusionBtn2", "Pet5_1", "Pet5 -")]
    [InlineData("Pet5", "Pet6 Pet5", "Pet5 ifBtn Pet5 FusionBtn2", "Pet5_1", "Pet6 -")]
    [InlineData("Pet5_1 Pet5_1", "Pet5_1 -", "ShowZoomPetPanel1 GetFusionPet Pet5_1 FusionBtn", "Pet5_2", "Pet5_1 -")]
    [InlineData("Pet5_1", "Pet5_1 Pet6", "ShowZoomPetPanel1 GetFusionPet Pet5_1 FusionBtn", "Pet5_2", "- Pet6")]
    [InlineData("Pet31_2", "- Pet31_2", "ShowZoomPetPanel2 GetFusionPet1 Pet31_2 FusionBtn1", "Pet31_3", "- -")]
    public void A_fusion_takes_exactly_two_copies_and_listed_ones_first(
        string listed, string slots, string taps, string listedAfter, string slotsAfter)
    {
        using var game = AtCollection(listed, slots);

        // Fuses again before the animation panel is closed. In the first row a Pet5 is still
        // listed then, and it must be left alone.
        game.Taps(taps).One<Pets.FusionPet>().Fusion();
        game.Tap("DestroyFusionAnimPanel");

        // Compared before and after Reopen, so the open panel and the one built afresh must agree.
        Assert.Equal((listedAfter, slotsAfter), (game.Listed, game.Slots));
        Assert.Equal((listedAfter, slotsAfter), (game.Reopen().Listed, game.Slots));
    }

    [Fact]
    public void Eight_copies_fuse_up_to_the_top_level_and_no_further()
    {
        using var game = AtCollection(string.Join(' ', Enumerable.Repeat("Pet7", 8)));

        // Seven fusions: eight copies make four of level 1, these make two of level 2, and these
        // make one of level 3.
        foreach (var pet in new[] { "Pet7", "Pet7", "Pet7", "Pet7", "Pet7_1", "Pet7_1", "Pet7_2" })
            game.Taps($"{pet} ifBtn {pet} FusionBtn2 DestroyFusionAnimPanel");

        Assert.Equal("Pet7_3", game.Listed);
        Assert.False(game.Tap("Pet7_3").CanTap("ifBtn"));
    }

    [Fact]
    public void A_lone_copy_finds_no_partner_and_closing_ends_the_picking()
    {
        using var game = AtCollection("Pet5 Pet6 Pet6");

        // Without a second Pet5 to pick, the closing button is all that is left to tap.
        Assert.Equal(["OnTapFalse"], game.Taps("Pet5 ifBtn").Buttons);
        // Closing must end the picking for Pet6, so that the tap on Pet5 opens an ordinary preview
        // with its sell button and fuses nothing.
        game.Taps("OnTapFalse Pet6 ifBtn Pet6 OnTapFalse Pet5");

        Assert.True(game.CanTap("AskToSell"));
        Assert.Equal("Pet5 Pet6 Pet6", game.Listed);
    }

    [Fact]
    public void Values_that_the_game_could_not_have_saved_count_as_absent()
    {
        // Pet5 is the one sound entry. Around it stand a count far too large, one below zero, one
        // without its pet, a slot number and an object that fit no pet, a word in place of a
        // number and an unknown name in the day's list.
        using var game = TestGame.AtHome(
            ("Pet1", true), ("Pet1count", int.MaxValue), ("Pet2", true), ("Pet2count", -1), ("Pet3count", 3), ("Pet5", true), ("Pet5count", 1),
            ("SetPet1", 125), ("SetPet1_TagNumber", 5), ("SetPet1_NameText", "ghost"), ("SetPet1_Obj", "Pet999"), ("SetPet2", "five"),
            ("Today", "2027/1/15"), ("TodayList", new[] { "Pet1", "Pet31_3", "nobody" }));

        Assert.Equal(("Pet5", "- -"), (game.Listed, game.Slots));
        Assert.DoesNotContain("ghost", game.Tap("ShowPetPanel").Texts);
        Assert.Equal("- Pet5", game.Taps("SetPetTrue2 Pet5").Slots);
        Assert.False(game.Taps("HydePetPanel ShowStore").CanTap("Buy"));
    }

    [Fact]
    public void Strolling_pets_turn_round_before_they_leave_the_meadow()
    {
        using var game = AtCollection("Pet1 Pet1_1 Pet2", "Pet3 -");
        var strollers = game.One<Pets.Strollers>().Self.Children.Where(figure => figure.IsOn).ToList();
        var turned = new HashSet<Node>();
        // Gathered frame by frame, because a figure may have turned back by the end of the minute;
        // the set counts it once.
        game.AfterFrame = () => turned.UnionWith(strollers.Where(figure => figure.Mirrored));

        game.Wait(60);

        Assert.Equal(3, turned.Count);
        Assert.All(strollers, figure => Assert.True(game.Scene.Camera.Sees(figure.Position)));
    }
}
