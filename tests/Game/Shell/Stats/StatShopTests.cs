/*
 * Buys stat levels in the shop and checks prices, caps, refusals, resets and what reaches the next
 * battle. InShop opens the panel on chosen saves, and Buy and BuyEverything tap the buy buttons.
 * Results are read from the saves, the LevelManager and, for the locked look, from the boxes that
 * one drawn frame puts on a recording canvas. The giraffe's level caps the sum of the six stat
 * levels, not each stat by itself.
 */
using Skyneck.Battle;
using Skyneck.Shell;
using Skyneck.Theme;

namespace Skyneck.Tests;

public class StatShopTests
{
    const string TooFew = "ニンジンが たりないよ";

    [Fact]
    public void A_new_game_buys_fourteen_levels_and_then_meets_the_giraffes_cap()
    {
        // Fourteen levels at 3 carrots cost 42 and leave 4. Health at 15 and five other stats at 1
        // add up to 20, the cap of a new giraffe, so the fifteenth tap is refused.
        using var game = InShop(("Carrot", 46));

        Buy(game, "BtnH", 15);

        Assert.Equal((4, 15, 42), (game.Saved<int>("Carrot"), game.Saved<int>("HLevel"), game.Saved<int>("TotalUseCarrot")));
        Assert.True(game.One<LevelManager>().NoTextMax.IsOn);
        Assert.Contains("Lv.15", game.Texts);
        Assert.Contains("260", game.Texts);
    }

    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(3, 0, 2)]
    public void A_level_is_sold_only_when_it_can_be_paid(int carrots, int left, int level)
    {
        using var game = InShop(("Carrot", carrots), ("ALevel", 1));

        game.Tap("BtnA");

        Assert.Equal((left, level), (game.Saved<int>("Carrot"), game.Saved<int>("ALevel")));
        Assert.Equal(level == 1, game.Texts.Contains(TooFew));
    }

    [Theory]
    [InlineData(100, 1, false, false)]
    [InlineData(3, 1, false, true)]
    [InlineData(2, 1, true, true)]
    [InlineData(100, 14, false, true)]
    [InlineData(100, 15, true, true)]
    public void A_stat_button_looks_locked_while_its_tap_can_only_be_refused_and_the_tap_still_says_why(
        int carrots, int healthLevel, bool refused, bool refusedAfter)
    {
        using var game = InShop(("Carrot", carrots), ("HLevel", healthLevel));
        Assert.Equal(refused, LooksGrey(game));

        // The tap is on another stat than the one preset. With health at 14 the sum is 19, so this
        // purchase is the last one allowed; with health at 15 it is refused.
        game.Tap("BtnA");

        var told = game.Texts.Contains(TooFew) || game.One<LevelManager>().NoTextMax.IsOn;
        // A refused tap must leave the carrots alone, and an accepted one takes 3. Starting with
        // 3, the purchase leaves none, so the button turns grey afterwards.
        Assert.Equal((refused, refused ? carrots : carrots - 3, refusedAfter), (told, game.Saved<int>("Carrot"), LooksGrey(game)));
    }

    /// <summary>Whether the shop draws the grey face of a locked button; in the open shop only its buy buttons can have one.</summary>
    static bool LooksGrey(TestGame game)
    {
        var faces = new Faces();
        game.Wait(0.6).Game.Draw(faces);
        // Alpha is set to 255 before comparing, so a face that is partly see-through still matches
        // by its colour.
        return faces.Boxes.Exists(box => box.Colour with { A = 255 } == Tone.Locked.Face);
    }

    sealed class Faces : BlankCanvas
    {
        public List<(Rect Area, Colour Colour)> Boxes { get; } = [];

        public override Vector2 SizeOf(string art) => Vector2.One;

        public override void Box(Rect area, Colour colour, float radius, float degrees) => Boxes.Add((area, colour));
    }

    [Fact]
    public void Every_stat_stops_at_99_and_all_but_speed_go_on_to_199_after_stage_ten()
    {
        const int Carrots = 100_000;
        using var game = InShop(("Carrot", Carrots), ("GiraffeLevel", 40));

        BuyEverything(game);
        Assert.Equal([2300, 372, 156, 498, 198, 750], BattleStats(game));

        // The flag that opens stage 11 is what raises the limit, and the restart makes the game
        // load it.
        game.Host.Saves.Save(Keys.StageClear(11), true);
        game.Restart(SceneNames.Main).Tap("ObjFalse").Tap("ShowLevelUp");
        BuyEverything(game);
        Assert.Equal([4800, 772, 156, 1098, 300, 1750], BattleStats(game));
        // Five stats at 199 and speed at 99 make 1094. Speed is the third value above and stays at
        // 156.
        Assert.Equal(1094, game.One<LevelManager>().AllLevel);
        Assert.Equal(Carrots - 80_726, game.Saved<int>("Carrot"));
    }

    [Fact]
    public void Bought_health_is_there_in_the_next_battle()
    {
        using var game = InShop(("Carrot", 6));

        Buy(game, "BtnH", 2);
        game.Tap("HydeLevelUp").Tap("ShowStageSelect").Tap("StageBtn1").WaitFor(SceneNames.Battle);

        Assert.Equal(120, game.One<Player>().MaxHp);
    }

    [Fact]
    public void A_reset_pays_back_every_carrot_and_is_charged_once()
    {
        using var game = InShop(("Carrot", 100), ("GoldCarrot", 40), ("GiraffeLevel", 8));
        // These 16 levels cost 50 carrots, the amount the reset panel must promise to pay back.
        Buy(game, "BtnD", 16);
        game.Restart(SceneNames.Main).Tap("ShowLevelUp");

        Assert.Contains("50本", game.Tap("Btn").Texts);
        game.Tap("AgainLevel");
        // The direct call goes past the panel, and the taps after it try a third time. The 20 gold
        // left would pay for another reset, so a repeated charge would show as 0.
        game.One<LevelManager>().AgainLevel();
        game.Tap("Btn").Tap("AgainLevel");

        Assert.Equal((100, 20, 0), (game.Saved<int>("Carrot"), game.Saved<int>("GoldCarrot"), game.Saved<int>("TotalUseCarrot")));
        Assert.Equal((1, 10, 10f), (game.Saved<int>("DLevel"), game.Saved<int>("BasicD_int"), game.Saved<float>("BasicD")));
    }

    [Fact]
    public void A_reset_needs_a_tall_giraffe_and_twenty_gold_carrots()
    {
        using var small = InShop(("GiraffeLevel", 7));
        Assert.False(small.CanTap("Btn"));

        using var game = InShop(("Carrot", 3), ("GoldCarrot", 19), ("GiraffeLevel", 8));
        // A level is bought first so that there is something to lose: at 19 gold, one short, the
        // refused reset must leave SLevel at 2.
        game.Tap("BtnS").Tap("Btn").Tap("AgainLevel");

        Assert.Contains("金" + TooFew, game.Texts);
        Assert.Equal((19, 2), (game.Saved<int>("GoldCarrot"), game.Saved<int>("SLevel")));
    }

    [Fact]
    public void Senseless_levels_open_on_the_defaults()
    {
        using var game = InShop(("HLevel", -5), ("SLevel", 100), ("BasicA_int", int.MaxValue), ("GiraffeLevel", 900), ("Carrot", 3));

        game.Tap("BtnA");

        // Each bad level counts as 1, so six stats and the one level just bought make 7. A giraffe
        // level of 900 also falls back, which gives the cap of 20.
        Assert.Equal((7, 20), (game.One<LevelManager>().AllLevel, game.One<LevelManager>().MaxLevel));
        Assert.Equal(12, game.Saved<float>("BasicA"));
    }

    static TestGame InShop(params (string, object)[] saved) => (TestGame)TestGame.AtHome(saved).Tap("ShowLevelUp");

    /// <summary>
    /// The values come in the order of StatTable.Stats, and the expected arrays rely on it.
    /// </summary>
    static float[] BattleStats(TestGame game) => [.. StatTable.Stats.Select(stat => game.Host.Saves.Load(stat.BattleKey))];

    static void Buy(TestGame game, string button, int times)
    {
        for (var i = 0; i < times; i++)
            game.Tap(button);
    }

    static void BuyEverything(TestGame game)
    {
        foreach (var button in StatTable.Stats.Select(stat => $"Btn{stat.Letter}"))
            for (var i = 0; i < StatTable.UraCap && game.CanTap(button); i++)
                game.Tap(button);
    }
}
