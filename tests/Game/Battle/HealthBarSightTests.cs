using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Director;
using Skyneck.Shell;
using Skyneck.Skills;
using Skyneck.Theme;

namespace Skyneck.Tests;

/// <summary>The rabbit's health bar is always there to be read: drawn over all the rest, and whole on the screen.</summary>
public sealed class HealthBarSightTests
{
    /// <summary>The rabbit at its lowest, when its bar is largest.</summary>
    const float Sliver = 0.01f;

    /// <summary>How close to the bar a number's foot is, in pixels, for its digits to reach over the bar.</summary>
    const float Near = 30;

    static readonly Vector2[] Ways = [.. Enumerable.Range(0, 8).Select(way => Vector2.Round(Geometry.Heading(way * 45)))];

    [Fact]
    public void Nothing_that_the_thickest_crowd_brings_is_drawn_over_the_rabbits_bar()
    {
        var busiest = WaveTable.Of(StageChoice.Stages).GroupBy(wave => wave.Phase).MaxBy(phase => phase.Sum(wave => wave.EnemiesPerMinute))!.Key;
        using var game = TestGame.InBattle(StageChoice.Stages).AtPhase(busiest).WithAmpleHealth().WithoutLevelUps()
            .WithSkill(Skill.Sword, LevelObjects.Super).WithSkill(Skill.Moon, LevelObjects.LastLevel)
            .WithSkill(Skill.Bomb, LevelObjects.LastLevel).WithSkill(Skill.Halo, LevelObjects.Super);
        var numbersOnTheBar = 0;

        for (var look = 0; look < 40; look++)
        {
            game.Wait(0.25);
            var bar = Bar(game);
            numbersOnTheBar += game.Scene.World.InView().ToArray().Count(visual => visual is WorldText && IsNear(game, visual, bar));
            AssertOnTop(game, bar);
        }
        Assert.True(numbersOnTheBar > 10, $"only {numbersOnTheBar} numbers came near the bar");
    }

    public static TheoryData<int> BossStages => [.. Enumerable.Range(1, StageChoice.BossStages)];

    [Theory]
    [MemberData(nameof(BossStages))]
    public void At_every_edge_of_a_boss_arena_the_rabbit_and_its_bar_at_their_largest_are_whole_in_view_and_uncovered(int bossStage)
    {
        foreach (var way in Ways)
        {
            using var game = BossRehearsal.Open(bossStage);
            var player = game.Player;
            game.Boss.Self.SwitchOff();
            game.KeptAlive(player.MaxHp * Sliver).Stick(way.X, way.Y).Wait(4);
            Assert.Equal(Vector2.Abs(way) * Hero.Arena, Vector2.Abs(player.Position));

            // A blow each frame keeps the bar jolted; a heartbeat's frames bring its swell.
            for (var frame = 0; frame < Clock.FramesIn(Moves.HeartbeatSeconds); frame++)
            {
                player.Hurt(player.MaxHp * Sliver / 2, silently: true);
                game.Step();
                var (bar, rabbit) = (Bar(game), Rabbit(game));
                Assert.True(IsOnScreen(bar), $"towards {way} its bar is drawn at {bar}, off the screen");
                Assert.True(IsOnScreen(rabbit), $"towards {way} the rabbit is drawn at {rabbit}, off the screen");
                AssertOnTop(game, bar);
                AssertUncovered(game, rabbit, "the rabbit");
            }
        }
    }

    static Rect Bar(Driver game) => game.Scene.Named("HpPapa")!.Get<FloatingBar>().Bounds(game.Scene.Camera);

    static Rect Rabbit(Driver game)
    {
        var canvas = new RabbitFinder();
        game.Game.Draw(canvas);
        return canvas.Area ?? throw new InvalidOperationException("the rabbit is not drawn");
    }

    /// <summary>Last of all on the field, and under no part of the screen's frame.</summary>
    static void AssertOnTop(Driver game, Rect bar)
    {
        var last = game.Scene.World.InView()[^1];
        Assert.True(last is FloatingBar && last.Self.Name == "HpPapa", $"{last.GetType().Name} of {last.Self} is drawn over the rabbit's bar");
        AssertUncovered(game, bar, "its bar");
    }

    /// <summary>What is laid over the whole screen, such as the low-health glow at its edges, covers nothing on its own.</summary>
    static void AssertUncovered(Driver game, Rect area, string what)
    {
        var over = game.Game.Finger.Widgets.FirstOrDefault(widget => widget.Area != Screen.Whole && widget.Area.Overlaps(area));
        Assert.True(over is null, $"{over} at {over?.Area} covers {what} at {area}");
    }

    static bool IsOnScreen(Rect area) => area.X >= 0 && area.Y >= 0 && area.Right <= Screen.Width && area.Bottom <= Screen.Height;

    static bool IsNear(Driver game, Visual visual, Rect area) => area.Inset(-Near).Contains(game.Scene.Camera.ToScreen(visual.Position));

    /// <summary>Where the rabbit is drawn, its rim too.</summary>
    sealed class RabbitFinder : BlankCanvas
    {
        public Rect? Area { get; private set; }

        public override Vector2 SizeOf(string art) => Vector2.One;

        public override void Picture(string art, Vector2 centre, Vector2 size, Colour tint, float degrees, bool mirror, float glow) =>
            Add(art, centre, size);

        public override void Silhouette(string art, Vector2 centre, Vector2 size, Colour colour, float degrees, bool mirror) =>
            Add(art, centre, size);

        void Add(string art, Vector2 centre, Vector2 size)
        {
            if (!art.StartsWith("friends/hero", StringComparison.Ordinal))
                return;
            var drawn = Rect.Around(centre, Vector2.Abs(size));
            Area = Area is { } seen ? Union(seen, drawn) : drawn;
        }

        static Rect Union(Rect one, Rect other)
        {
            float x = Math.Min(one.X, other.X), y = Math.Min(one.Y, other.Y);
            return new(x, y, Math.Max(one.Right, other.Right) - x, Math.Max(one.Bottom, other.Bottom) - y);
        }
    }
}
