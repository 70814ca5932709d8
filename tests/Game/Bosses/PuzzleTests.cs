/*
 * Checks the puzzles of the boss fights: right answers cost nothing, wrong ones cost 30 percent of
 * full health, and captions, areas and bites come at fixed times. A test opens a BossRehearsal,
 * starts one act with Begin and sets the rabbit's place by hand or leaves it to the bot. SitOut
 * then plays the act to its end and returns the seconds that took. Puzzles are looked up by name
 * in Answerable, so a name must occur there exactly once.
 */
using Skyneck.Battle;
using Skyneck.Bosses;
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

public sealed class PuzzleTests
{
    /// <summary>
    /// Enough health for the longest puzzle: eight bites of 30 take 240. The bites are reckoned
    /// from the full health of 100, so raising the current health does not make them dearer.
    /// </summary>
    const float Sturdy = 1000;

    static readonly Vector2 Corner = new(3.5f, -4);

    static readonly Act[] Answerable =
    [
        Puzzles.gimmick1, Puzzles.gimmick1R, Puzzles.gimmick2waruVer, Puzzles.gimmick2kakeruVer, Puzzles.gimmick2tasuVer,
        Puzzles.gimmick2hikuVer, Puzzles.gimmick3, Puzzles.gimmick3R, Puzzles.gimmick4, Puzzles.gimmick4R, Puzzles.gimmick5,
        Puzzles.gimmick5R, Puzzles.gimmick6, Puzzles.gimmick7,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Answering_from_what_is_shown_costs_nothing_in_any_order_of_puzzles(int seed)
    {
        using var game = BossRehearsal.Open(seed: seed).LetTheBotPlay();
        // A copy, because Shuffle works in place and the static array is shared by the tests.
        var puzzles = Answerable.ToArray();
        new Random(seed).Shuffle(puzzles);

        foreach (var puzzle in puzzles)
        {
            Assert.Contains(puzzle.Hint.Words, game.Begin(puzzle, game.Player.Position).Texts);
            game.SitOut();
            Assert.True(game.Player.currentHp == 100, $"hurt in {puzzle.Name}");
            // Props left on by one puzzle would carry over into the next, as all of them run in
            // the same game.
            Assert.DoesNotContain(game.Props.All, prop => prop.IsOn);
            game.Step();
        }
    }

    [Theory]
    [InlineData("gimmick1", 9.3, 1)]
    [InlineData("gimmick1R", 10.3, 1)]
    [InlineData("gimmick2waruVer", 6.2, 1)]
    [InlineData("gimmick2hikuVer", 6.5, 1)]
    [InlineData("gimmick4", 17, 4)]
    [InlineData("gimmick4R", 18.5, 4)]
    [InlineData("gimmick5", 27.3, 8)]
    [InlineData("gimmick5R", 27.5, 8)]
    [InlineData("gimmick6", 5.5, 1)]
    public void Every_bite_in_a_wrong_area_costs_30_percent_also_right_after_a_right_answer(string name, double seconds, int bites)
    {
        using var game = BossRehearsal.Open().LetTheBotPlay();
        var (puzzle, props) = (Answerable.Single(each => each.Name == name), game.Props);
        // The bot answers this first round, so the measured round comes right after a right
        // answer.
        game.Begin(puzzle, Corner / 2).SitOut();
        // The plain assignment replaces any earlier handler. From now on the rabbit is put into a
        // wrong area after each frame, or into the corner while there is none.
        game.Stick(0, 0).AfterFrame = () => game.Player.Position = WrongArea()?.Position ?? Corner;
        game.Player.currentHp = Sturdy;

        Assert.Equal(seconds, game.Begin(puzzle, Corner).SitOut(), 0.001);
        Assert.Equal(Sturdy - 30 * bites, game.Player.currentHp, 0.01f);

        // In the fire and water puzzle the wrong zone is the one of the element called. Elsewhere
        // it is a live area whose Sield is off, or null if there is none.
        GimmickClear? WrongArea() => puzzle is FireWaterPuzzle
            ? props.Call.Art == PropArt.CallFire ? props.FireZone : props.WaterZone
            : game.Scene.All<GimmickClear>().FirstOrDefault(area => area.IsLive && !area.Sield.IsOn);
    }

    /// <summary>The seconds at which the boss speaks, the areas appear and the jaws bite. A shield comes half a second before each bite.</summary>
    [Theory]
    [InlineData("gimmick1", "", 4, "6.5", 1)]
    [InlineData("gimmick1R", "", 4, "6.5", 1)]
    [InlineData("gimmick2waruVer", "0 0.9", 1.9, "3.9", 1)]
    [InlineData("gimmick2tasuVer", "0 1.2", 2.2, "4.7", 1)]
    [InlineData("gimmick4", "0 1 2 3", 4, "6 9 12 15", 4)]
    [InlineData("gimmick4R", "1 2 3 4", 5, "7.5 10.5 13.5 16.5", 4)]
    [InlineData("gimmick5R", "2 3 4", 2, "5.5 8.5 11.5 14.5 17.5 20.5 23.5 26.5", 0)]
    public void A_puzzle_keeps_its_beat(string name, string captions, double areas, string bites, int biteSounds)
    {
        using var game = BossRehearsal.Open().Begin(Answerable.Single(each => each.Name == name), Corner);
        game.Player.currentHp = Sturdy;
        HashSet<Node> shown = [];
        List<(double At, Node Node)> appearances = [];

        // Frame 0 is the state right after Begin. Each frame is compared only with the one before,
        // so a node that goes off and comes on again counts as a new appearance.
        for (var frame = 0; game.Boss.isGimmick; frame++, game.Step())
        {
            var now = game.Scene.Nodes.Where(node => node.IsActive).ToHashSet();
            appearances.AddRange(now.Except(shown).Select(node => (frame / (double)Clock.FramesPerSecond, node)));
            shown = now;
        }

        Assert.Equal(captions, Times(node => node.Name == Popups.GimmickText.Name));
        Assert.Equal(areas, appearances.First(each => each.Node.Find<GimmickClear>() is not null).At, 0.001);
        Assert.Equal(bites, Times(node => node == game.Props.Bite));
        // Half a second is added to each shield's time, so a shield at 6 gives "6.5" and must
        // match the bite.
        Assert.Equal(bites, Times(node => node.Parent?.Find<GimmickClear>()?.Sield == node, plus: 0.5));
        Assert.Equal(biteSounds, game.One<SoundManager>().TimesPlayed(SESoundData.SE.Bite));

        string Times(Func<Node, bool> which, double plus = 0) =>
            string.Join(' ', appearances.Where(each => which(each.Node)).Select(each => Numbers.Short((float)(each.At + plus))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Facing_the_wrong_way_costs_30_percent_and_only_the_reversed_arrow_hides_the_number(bool reversed)
    {
        using var game = BossRehearsal.Open().Begin(reversed ? Puzzles.gimmick3R : Puzzles.gimmick3, Corner);
        game.WaitUntil(() => game.Props.RightArrow.IsOn || game.Props.LeftArrow.IsOn);

        // Picks the wrong side in both cases. With the plain arrow to the right, true == false
        // gives -1, against the arrow; with the reversed one, true == true gives 1, along with it.
        game.Stick(game.Props.RightArrow.IsOn == reversed ? 1 : -1, 0).WaitUntil(() => game.Player.currentHp < 100, 4);

        Assert.Equal(70, game.Player.currentHp, 0.01f);
        Assert.Equal(!reversed, game.Texts.Contains("30"));
    }

    [Fact]
    public void The_right_area_protects_a_rabbit_that_has_just_been_revived()
    {
        using var game = BossRehearsal.Open().Begin(Puzzles.gimmick1, Corner).LetTheBotPlay();
        // The areas appear at 4 seconds and the jaws bite at 6.5, so the revive falls in between.
        game.Wait(5);

        game.Player.Reborn();
        game.SitOut();

        // The revive leaves 50; a bite would have brought it down to 20.
        Assert.Equal(50, game.Player.currentHp);
    }

    [Fact]
    public void A_bar_stands_still_in_a_pause_and_turns_in_earnest_as_it_rehearsed()
    {
        using var game = BossRehearsal.Open(seed: 3).Begin(Puzzles.gimmick7, Corner);
        game.Player.currentHp = Sturdy;
        game.Wait(1.5);
        var rehearsing = game.Props.Bars.Single(bar => bar.Preview.IsOn);
        var halfway = rehearsing.Preview.Angle;
        // After 1.5 seconds the preview is 45 degrees from the live bar, which has not turned yet.
        Assert.Equal(45, Math.Abs(halfway - rehearsing.Live.Angle), 0.01f);

        game.Game.Clock.Hold();
        game.Wait(2);
        Assert.Equal(halfway, rehearsing.Preview.Angle);
        game.Game.Clock.Release();

        // Stands in the path of the preview, which must do no harm.
        game.Player.Position = Geometry.Heading(halfway) * 3;
        game.Wait(3.5);
        // Steps a quarter turn aside before the live bar starts to sweep.
        game.Player.Position = Geometry.Heading(halfway + 90) * 3;
        game.Wait(0.5);
        Assert.Equal(Sturdy, game.Player.currentHp);
        game.Wait(1);
        // 6.5 seconds of play have passed, the held 2 not counted: the live bar is where the
        // preview was 5 seconds earlier.
        Assert.Equal(halfway, rehearsing.Live.Angle, 0.01f);
        game.Player.Position = Geometry.Heading(halfway) * 2;
        game.Step(2);
        Assert.Equal(Sturdy - 30, game.Player.currentHp, 0.01f);
        // SitOut counts from its own call, so the two frames stepped above are taken off the 5
        // seconds that were left.
        Assert.Equal(5 - 2 / 60.0, game.SitOut(), 0.001);
    }
}
