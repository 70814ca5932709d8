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
        var calm = Look.Of(Game.Wait(0.5));
        field.Player.Hurt(30);
        var hit = Look.Of(Game.Step(2));
        var after = Look.Of(Game.Wait(3));

        Assert.Equal(Colour.White, calm.Rabbit.Tint);
        Assert.True(hit.Rabbit.Tint.R - hit.Rabbit.Tint.G > 60, $"the rabbit is drawn in {hit.Rabbit.Tint}");
        Assert.True(hit.Bar.Width > calm.Bar.Width * 1.1f, "the bar does not jolt");
        Assert.Equal(0.3f, (hit.Trail!.Value.Width - hit.Fill!.Value.Width) / hit.Trail.Value.Width, 0.05f);
        Assert.Null(calm.Trail);

        Assert.Equal((Colour.White, calm.Bar, (Rect?)null), (after.Rabbit.Tint, after.Bar, after.Trail));
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(35, false)]
    public void Low_health_makes_the_bar_beat_in_a_red_glow_and_the_screen_edges_glow_in_time(float health, bool alarms)
    {
        field.Player.currentHp = health;
        Game.Wait(3);

        var beat = Enumerable.Range(0, Clock.FramesIn(Moves.HeartbeatSeconds)).Select(_ => Look.Of(Game.Step())).ToList();

        var widths = beat.Select(look => look.Bar.Width).ToList();
        Assert.Equal(alarms, widths.Max() > widths.Min() * 1.2f);
        Assert.All(beat, look => Assert.Equal(alarms, look.HasGlowAroundBar));
        Assert.All(beat, look => Assert.Equal(alarms, look.HasRedEdges));
    }

    [Fact]
    public void The_edges_stop_glowing_once_the_rabbit_has_lost()
    {
        field.Player.currentHp = 20;
        Assert.True(Look.Of(Game.Wait(1)).HasRedEdges);

        field.Player.Hurt(30);

        Assert.False(Look.Of(Game.Step()).HasRedEdges);
    }

    /// <summary>One frame as drawn: the rabbit, and the boxes of its health bar and of the screen's edges.</summary>
    sealed class Look : BlankCanvas
    {
        readonly List<(Rect Area, Colour Colour)> boxes = [];

        public (Vector2 Centre, Colour Tint) Rabbit { get; private set; }

        /// <summary>The bar's dark frame: the first ink pill just under the rabbit.</summary>
        public Rect Bar => boxes.First(box => box.Colour == Palette.Ink && IsUnderRabbit(box.Area)).Area;

        public Rect? Fill => Within(Palette.Red);

        public Rect? Trail => Within(Palette.Cream);

        public bool HasGlowAroundBar => boxes.Exists(box => IsRed(box.Colour) && box.Area.Width > Bar.Width && IsUnderRabbit(box.Area));

        /// <summary>Red all down both sides of the screen.</summary>
        public bool HasRedEdges =>
            boxes.Exists(box => IsRed(box.Colour) && box.Area.X <= 0 && box.Area.Height > Screen.Height / 2) &&
            boxes.Exists(box => IsRed(box.Colour) && box.Area.Right >= Screen.Width && box.Area.Height > Screen.Height / 2);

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

        static bool IsRed(Colour colour) => colour with { A = 255 } == Palette.Red;

        bool IsUnderRabbit(Rect area) => Math.Abs(area.Centre.X - Rabbit.Centre.X) < 5 && area.Centre.Y - Rabbit.Centre.Y is > 20 and < 100;

        Rect? Within(Colour colour) =>
            boxes.Where(box => box.Colour == colour && Bar.Contains(box.Area.Centre)).Select(box => (Rect?)box.Area).FirstOrDefault();
    }
}
