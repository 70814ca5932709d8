/*
 * Draws frames onto a recording canvas and checks how the rabbit, its health bar and the screen's
 * edges look at different health. Look.Of draws one frame and keeps the hero's picture and the
 * boxes; the properties of Look then find the bar, its trail and the glows among those boxes by
 * colour and place. Beat gathers such frames over a whole heartbeat, so that tests can compare the
 * extremes of a pulse instead of one moment that might miss it.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Theme;

namespace Skyneck.Tests;

/// <summary>What a player sees of the rabbit's health: each blow, and health running low.</summary>
public sealed class HealthLookTests : IDisposable
{
    readonly Field field = new();

    TestGame Game => this.field.Game;

    public void Dispose() => field.Dispose();

    [Fact]
    public void A_blow_flashes_the_rabbit_red_jolts_its_bar_and_leaves_what_it_took_pale_there_for_a_moment()
    {
        // This frame is the measure for the jolt and also the state that must have returned
        // exactly three seconds later.
        var calm = Look.Of(Game.Wait(0.5));
        field.Player.Hurt(30);
        var hit = Look.Of(Game.Step(2));
        var after = Look.Of(Game.Wait(3));

        Assert.Equal(Colour.White, calm.Rabbit.Tint);
        Assert.True(hit.Rabbit.Tint.R - hit.Rabbit.Tint.G > 60, $"the rabbit is drawn in {hit.Rabbit.Tint}");
        Assert.True(hit.Bar.Width > calm.Bar.Width * 1.1f, "the bar does not jolt");
        // A blow of 30 leaves the fill at 70 while the trail still spans 100, and (100 - 70) / 100
        // = 0.3, give or take 0.05.
        Assert.Equal(0.3f, (hit.Trail!.Value.Width - hit.Fill!.Value.Width) / hit.Trail.Value.Width, 0.05f);
        Assert.Null(calm.Trail);

        Assert.Equal((Colour.White, calm.Bar, (Rect?)null), (after.Rabbit.Tint, after.Bar, after.Trail));
    }

    /// <summary>
    /// The alarm starts below half, not at it: 49 beats and 50 does not. The bar counts as beating
    /// when its width swings by more than a tenth.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(25, true)]
    [InlineData(49, true)]
    [InlineData(50, false)]
    [InlineData(60, false)]
    public void From_half_health_down_the_bar_beats_in_a_red_glow_and_the_screen_edges_glow_in_time(float health, bool alarms)
    {
        var beat = Beat(health);

        var widths = beat.Select(look => look.Bar.Width).ToList();
        Assert.Equal(alarms, widths.Max() > widths.Min() * 1.1f);
        // The glow has to be there in each frame of the beat, not only at its peak.
        Assert.All(beat, look => Assert.Equal(alarms, look.HasGlowAroundBar));
        Assert.All(beat, look => Assert.Equal(alarms, look.HasRedEdges));
    }

    [Fact]
    public void The_warning_grows_as_health_falls_and_leaves_the_field_clear()
    {
        var (calm, looks) = (Beat(100), new[] { 45, 30, 15, 3 }.Select(health => Beat(health)).ToList());

        // The smallest width within a beat is the bar's size between swells, so growth is not
        // mistaken for the pulse. For the edges the furthest reach counts.
        var bars = looks.Select(beat => beat.Min(look => look.Bar.Width)).ToList();
        var edges = looks.Select(beat => beat.Max(look => look.EdgeReach)).ToList();
        Assert.True(calm.Min(look => look.Bar.Width) < bars[0], "the bar does not grow below half health");
        Assert.All(bars.Zip(bars.Skip(1)), pair => Assert.True(pair.First < pair.Second, $"bar widths {string.Join(", ", bars)}"));
        Assert.All(edges.Zip(edges.Skip(1)), pair => Assert.True(pair.First < pair.Second, $"edge glows {string.Join(", ", edges)}"));
        // Even at 3 health the glow may take no more than a sixth of the screen's width from the
        // left.
        Assert.InRange(edges[^1], 0, Screen.Width / 6);
    }

    [Fact]
    public void The_edges_stop_glowing_once_the_rabbit_has_lost()
    {
        // Setting health directly raises the alarm without a blow; the hit of 30 below then
        // exceeds the 20 left.
        field.Player.currentHp = 20;
        Assert.True(Look.Of(Game.Wait(1)).HasRedEdges);

        field.Player.Hurt(30);

        Assert.False(Look.Of(Game.Step()).HasRedEdges);
    }

    /// <summary>A heartbeat's frames at that health.</summary>
    List<Look> Beat(float health)
    {
        field.Player.currentHp = health;
        // Lets the traces of an earlier blow or health settle before the beat is recorded.
        Game.Wait(3);
        return Enumerable.Range(0, Clock.FramesIn(Moves.HeartbeatSeconds)).Select(_ => Look.Of(Game.Step())).ToList();
    }

    /// <summary>One frame as drawn: the rabbit, and the boxes of its health bar and of the screen's edges.</summary>
    sealed class Look : BlankCanvas
    {
        /// <summary>
        /// Kept in drawing order, which matters because the bar, fill and trail are each the first
        /// box that matches.
        /// </summary>
        readonly List<(Rect Area, Colour Colour)> boxes = [];

        /// <summary>
        /// Each hero picture overwrites the one before, so the last one drawn counts.
        /// </summary>
        public (Vector2 Centre, Colour Tint) Rabbit { get; private set; }

        /// <summary>The bar's dark frame: the first ink pill just under the rabbit.</summary>
        public Rect Bar => boxes.First(box => box.Colour == Palette.Ink && IsUnderRabbit(box.Area)).Area;

        public Rect? Fill => Within(Palette.Red);

        public Rect? Trail => Within(Palette.Cream);

        /// <summary>
        /// The glow must be wider than the bar, or the red fill inside would pass for it.
        /// </summary>
        public bool HasGlowAroundBar => boxes.Exists(box => IsRed(box.Colour) && box.Area.Width > Bar.Width && IsUnderRabbit(box.Area));

        /// <summary>Red all down both sides of the screen.</summary>
        public bool HasRedEdges =>
            EdgeReach > 0 &&
            boxes.Exists(box => IsRed(box.Colour) && box.Area.Right >= Screen.Width && box.Area.Height > Screen.Height / 2);

        /// <summary>How far the red reaches in from the left edge.</summary>
        public float EdgeReach => boxes.Where(box => IsRed(box.Colour) && box.Area.X <= 0 && box.Area.Height > Screen.Height / 2)
            .Select(box => box.Area.Width).DefaultIfEmpty(0).Max();

        public static Look Of(Driver game)
        {
            var look = new Look();
            game.Game.Draw(look);
            return look;
        }

        public override Vector2 SizeOf(string art) => Vector2.One;

        public override void Picture(string art, Vector2 centre, Vector2 size, Colour tint, float degrees, bool mirror, float glow)
        {
            if (art.StartsWith("friends/hero", StringComparison.Ordinal))
                Rabbit = (centre, tint);
        }

        public override void Box(Rect area, Colour colour, float radius, float degrees) => boxes.Add((area, colour));

        /// <summary>
        /// Leaves alpha out of the comparison, so a translucent glow counts as red like the solid
        /// fill.
        /// </summary>
        static bool IsRed(Colour colour) => colour with { A = 255 } == Palette.Red;

        /// <summary>
        /// Less than 5 to either side of the rabbit's centre and between 20 and 100 below it, as y
        /// grows downwards.
        /// </summary>
        bool IsUnderRabbit(Rect area) => Math.Abs(area.Centre.X - Rabbit.Centre.X) < 5 && area.Centre.Y - Rabbit.Centre.Y is > 20 and < 100;

        /// <summary>
        /// The cast to a nullable makes a missing box null, where FirstOrDefault would otherwise
        /// give a default rectangle. The colour must match exactly, alpha included.
        /// </summary>
        Rect? Within(Colour colour) =>
            boxes.Where(box => box.Colour == colour && Bar.Contains(box.Area.Centre)).Select(box => (Rect?)box.Area).FirstOrDefault();
    }
}
