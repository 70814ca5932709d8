/*
 * Plays the giraffe's climb tap by tap and checks the counter, prices, gifts, buttons and scenery
 * along the way. Two tests go the whole way, one without a break and one that keeps leaving and
 * restarting. The others begin in the middle: Past builds a save whose milestone flags are set up
 * to a chosen one, and a few taps then show how the climb goes on. Expected values come partly
 * from fixed rows and partly from the tables in Way and Zones, so the game and its tables are also
 * checked against each other.
 */
using System.Globalization;
using Skyneck.Dev;
using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck.Tests;

public sealed class ClimbTests
{
    const int WholePrice = 34_863;
    const int WholeTaps = 1285;

    [Fact]
    public void The_whole_climb_costs_exactly_its_carrots_and_pays_every_gift()
    {
        using var game = TestGame.AtClimb(("Carrot", WholePrice));
        Assert.Contains("2m", game.Texts);
        var pricesOfLevels = new Dictionary<int, int>();

        for (var tap = 0; tap < WholeTaps; tap++)
            pricesOfLevels.TryAdd(game.Climb(1).Host.Saves.Load(Keys.GiraffeLevel), WholePrice - game.Saved<int>("Carrot"));

        AssertFinished(game);
        Assert.Equal(0, game.Saved<int>("Carrot"));
        Assert.Equal(41, game.Sound.TimesPlayed(SESoundData.SE.LevelUpSE));
        Assert.All(["Jupiter", "Saturn", "Uranus", "Neptune", "Pluto"], planet => Assert.True(game.Saved<bool>(planet)));
        Assert.All(Enumerable.Range(2, 39), level => Assert.Equal(pricesOfLevels[level], Way.CarrotsUpTo(level)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Leaving_or_closing_on_the_way_changes_nothing_in_any_locale(int seed, bool decimalComma)
    {
        var before = CultureInfo.CurrentCulture;
        // The counter is saved as text such as 5.9m, so reading or writing it by the machine's
        // culture would go wrong where the comma is the decimal sign. The finally block restores
        // the culture for later tests.
        CultureInfo.CurrentCulture = decimalComma ? DecimalComma() : CultureInfo.InvariantCulture;
        try
        {
            // One carrot more than the whole price is given and at most one may be left, so all
            // the leaving together may cost no more than that one.
            using var game = TestGame.AtClimb(("Carrot", WholePrice + 1));
            var random = new Random(seed);
            for (var taps = 0; taps <= WholeTaps && !game.Saved<bool>("660_kounenn"); taps++)
            {
                // While no tap button is out, one pass in two goes on to leave; otherwise only one
                // in twenty does.
                game.Climb(1);
                // Right after a milestone, with its sequences under way, is where leaving could hurt most.
                if (random.Next(game.TapButtons.Count == 0 ? 2 : 20) > 0)
                    continue;
                var counter = game.Saved<string>("StringKey");
                // Some exits go through the home scene first and the rest restart on the spot.
                // Either way the counter saved beforehand must be shown again.
                if (random.Next(4) == 0 && game.CanTap("FSceneMoveMain"))
                    game.Tap("FSceneMoveMain").WaitFor(SceneNames.Main);
                game.Wait(random.NextDouble()).Restart(SceneNames.Giraffe);
                Assert.Contains(counter, game.Texts);
            }

            AssertFinished(game);
            Assert.InRange(game.Saved<int>("Carrot"), 0, 1);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The rows cover steps within a unit and across units: 29,750m goes on by 250 and is then
    /// written as 30km. Reading the result again after a restart shows that the new text was also
    /// saved.
    /// </summary>
    [Theory]
    [InlineData(null, "5.9m", 0, "6.0m")]
    [InlineData(null, "9.9m", 0, "10.0m")]
    [InlineData(null, "10.0m", 0, "10m")]
    [InlineData("400m", "2,400m", 0, "2,450m")]
    [InlineData("5000m", "29,750m", 0, "30km")]
    [InlineData("4687199134km", "7,192,535,614km", 0, "72億km")]
    [InlineData("7224248734km", "91億km", 91, "20兆km")]
    [InlineData("480_tyou_km", "537兆km", 537, "460光年")]
    [InlineData("660_kounenn", "660光年", 660, "662光年")]
    public void A_tap_goes_on_from_the_saved_counter(string? flag, string text, int iNow, string after)
    {
        using var game = Past(flag, ("StringKey", text), ("INow", iNow));

        game.Climb(1);

        Assert.Contains(after, game.Texts);
        Assert.Contains(after, game.Restart(SceneNames.Giraffe).Texts);
    }

    /// <summary>
    /// The level decides where a senseless counter resumes, not the flag alone: with the flag 10m,
    /// level 3 goes back to 10m but level 4 to 30m. The rows include text without a number, values
    /// off the steps or past the next milestone, and an INow that disagrees with the text.
    /// </summary>
    [Theory]
    [InlineData(null, 1, "キリン", 0, "2m")]
    [InlineData(null, 2, "", 0, "6.0m")]
    [InlineData(null, 1, "2.55m", 0, "2m")]
    [InlineData("10m", 4, "12m", 0, "30m")]
    [InlineData("10m", 3, "50m", 0, "10m")]
    [InlineData("400m", 6, "475m", 0, "400m")]
    [InlineData("500km", 13, "580m", 0, "500km")]
    [InlineData("881624734km", 25, "99999999999999999999999999km", 0, "881,624,734km")]
    [InlineData("7224248734km", 29, "80億km", -5, "72億km")]
    [InlineData("83_tyou_km", 31, "90兆km", 113, "83兆km")]
    [InlineData("240_tyou_km", 35, "243兆km", 244, "240兆km")]
    [InlineData("580_kounenn", 39, "600光年", int.MaxValue, "580光年")]
    public void A_senseless_counter_resumes_from_the_last_milestone_and_meets_the_next(string? flag, int level, string text, int iNow, string shown)
    {
        using var game = Past(flag, ("GiraffeLevel", level), ("StringKey", text), ("INow", iNow));
        Assert.Contains(shown, game.Texts);

        // The first gold carrots are the gift of the next milestone, so the loop ends there. The
        // limit of 100 taps keeps a milestone that is never met from hanging the test.
        for (var taps = 0; taps < 100 && game.Saved<int>("GoldCarrot") == 0; taps++)
            game.Climb(1);

        Assert.Equal(level + 1, game.Saved<int>("GiraffeLevel"));
    }

    [Fact]
    public void A_tap_that_cannot_be_paid_only_shows_the_notice()
    {
        // Three carrots pay for one tap at a price of 2, which leads from 10m to 11m and leaves 1.
        // The second tap cannot be paid and must change neither number.
        using var game = Past("10m", ("Carrot", 3));

        game.Climb(2);

        Assert.Equal((1, "11m"), (game.Saved<int>("Carrot"), game.Saved<string>("StringKey")));
        Assert.True(game.Wait(1.4).One<CountUp>().NoTextN.IsOn);
        Assert.False(game.Wait(0.2).One<CountUp>().NoTextN.IsOn);
    }

    [Theory]
    [InlineData("10m", "29m", 0, 1.8, "Btn1")]
    [InlineData("10m", "49m", 0, 1.8, "Btn10")]
    [InlineData("5000m", "29,750m", 0, 4.5, "Btn1km")]
    [InlineData("158565598km", "868,939,486km", 0, 4.5, "Btn12685248km")]
    [InlineData("4687199134km", "7,192,535,614km", 0, 4.5, "Btn1_oku_km")]
    [InlineData("200_tyou_km", "239兆km", 239, 4.5, "Btn3_tyou_km")]
    public void A_milestone_met_on_arrival_hands_over_to_the_right_button_alone(string flag, string text, int iNow, double pause, string next)
    {
        using var game = Past(flag, ("StringKey", text), ("INow", iNow));
        var buttons = game.One<CountManager>().Buttons.Values;

        game.Climb(1);

        Assert.Equal(50, game.Saved<int>("GoldCarrot"));
        game.Wait(pause - 0.1);
        // Until the pause is over no button may be on, or a tap could slip in between the
        // milestone and its gift panel.
        Assert.DoesNotContain(buttons, button => button.IsOn);
        game.Wait(0.2).Tap("CloseGetPanel");
        Assert.Equal([next], game.TapButtons);
        // The further five seconds would reveal a late sequence that brings back the old button or
        // adds another.
        Assert.Equal([next], game.Wait(5).TapButtons);
    }

    [Theory]
    [InlineData(1, null, "6m突破")]
    [InlineData(9, "17500m突破", "オゾン層突破")]
    [InlineData(13, "大気圏突破", "月 突破")]
    [InlineData(18, "大気圏突破", "月 突破")]
    [InlineData(23, "月 突破", "火星突破")]
    [InlineData(29, "冥王星突破", "ケンタウロス座突破")]
    [InlineData(40, "オリオン座突破", "アップデート待ち")]
    [InlineData(41, null, "6m突破")]
    public void The_goals_follow_the_giraffe_level(int level, string? cleared, string next)
    {
        using var game = TestGame.AtClimb(("GiraffeLevel", level));

        // The goal texts are picked out by their ending. The text for the last level lacks that
        // ending, so it is matched by itself, and the next goal must come before the cleared one.
        Assert.Equal(cleared is null ? [next] : [next, cleared], game.Texts.Where(text => text.EndsWith("突破") || text == next));
    }

    [Fact]
    public void A_milestone_shows_its_picture_and_changes_the_zone_behind_it()
    {
        using var game = Past("65790km", ("StringKey", "378,990km"));

        game.Climb(1).Wait(1);
        // One second after the tap the picture is already up, but the zone behind it must still be
        // the old one. It changes while the picture is shown, and both are checked again at 4.6
        // seconds.
        Assert.Equal("orbit", game.One<Scenery>().Zone.Name);
        Assert.Contains(Sights.Moon.Caption, game.Texts);

        game.Wait(3.6);
        Assert.Equal("moon", game.One<Scenery>().Zone.Name);
        Assert.DoesNotContain(Sights.Moon.Caption, game.Texts);
    }

    [Fact]
    public void The_scenery_is_where_it_was_left()
    {
        using var game = Past("30000m");
        // The four seconds let the movement settle before the scene is left.
        var left = game.Climb(12).Wait(4).One<Scenery>();

        var found = game.Restart(SceneNames.Giraffe).One<Scenery>();

        // Both depths must have moved from zero, or the comparisons below would hold for scenery
        // that is simply reset.
        Assert.True(left.Sunk > 0 && left.BackdropSunk > 0);
        Assert.Equal(left.Zone, found.Zone);
        Assert.Equal(left.Sunk, found.Sunk, 0.5);
        Assert.Equal(left.BackdropSunk, found.BackdropSunk, 0.5);
    }

    [Fact]
    public void The_head_is_level_with_a_milestones_picture_when_it_is_reached()
    {
        // Each pair is a prop's art and the tap at which the head passes it: the zone's first tap
        // plus the whole part of the prop's own tap.
        var passed = from zone in Zones.All from prop in zone.Props select (prop.Art, zone.FirstTap + (int)prop.Tap);

        // Only milestones with a picture count, and of those only the ones above level 13 or
        // without a level.
        Assert.All(Way.Milestones.Where(milestone => milestone.Sight is not null && milestone.Level is null or > 13),
            milestone => Assert.Contains((milestone.Sight!.Art, Way.Past(milestone).Taps), passed));
    }

    [Fact]
    public void Developer_buttons_exist_only_for_developers_and_act_only_when_pressed()
    {
        using var player = TestGame.AtClimb();
        Assert.Equal(["Btn01", "FSceneMoveMain"], player.Wait(2).Buttons.Order());

        using var game = new TestGame(Setup.Host() with { DeveloperButtons = true }, SceneNames.Giraffe);
        game.Wait(2);
        // Waiting alone must not set a flag, so this has to be checked before the developer
        // buttons are tapped.
        Assert.False(game.Saved<bool>("10m"));

        game.Tap("CarrotUp").Tap("CarrotUp").Tap("StratHellp");
        Assert.Contains("158,565,598km", game.Texts);
        Assert.Equal(1, game.Host.Saves.Load(Keys.GiraffeLevel));

        game.Climb(57);
        // At 34 carrots a tap, 57 taps cost 1938 of the 2000 and leave 62. The level jumps from 1
        // to 25 because it follows the place reached, not the number of milestones met.
        Assert.Equal((25, 2000 - 57 * 34), (game.Saved<int>("GiraffeLevel"), game.Saved<int>("Carrot")));
    }

    /// <summary>A rich save with every flag set up to the named one.</summary>
    static TestGame Past(string? flag, params (string, object)[] saved)
    {
        var flags = Way.Milestones.Select(milestone => milestone.FlagName).OfType<string>().ToList();
        // The flags are set in the order of the milestones. A null flag gives index -1, so none is
        // taken, and a misspelt name would silently do the same. The given values come last so
        // that they can replace the defaults, as the test with three carrots does.
        return TestGame.AtClimb([("Carrot", WholePrice), .. flags.Take(flags.IndexOf(flag!) + 1).Select(name => (name, (object)true)), .. saved]);
    }

    /// <summary>Made by hand, since the machine may know no cultures.</summary>
    static CultureInfo DecimalComma() => new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

    static void AssertFinished(TestGame game)
    {
        // Rising from level 1 to 40 passes 39 milestones, and 39 gifts of 50 make 1950 gold
        // carrots.
        Assert.Equal((40, 1950), (game.Saved<int>("GiraffeLevel"), game.Saved<int>("GoldCarrot")));
        Assert.Contains("660光年", game.Wait(4.6).Texts);
        Assert.True(game.One<CountManager>().BtnClear.IsVisible);
    }
}
