using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Director;
using Skyneck.Shell;
using Skyneck.Skills;
using Skyneck.Theme;

namespace Skyneck.Tests;

/// <summary>The rabbit's health bar is always there to be read: drawn over all the rest.</summary>
public sealed class HealthBarSightTests
{
    /// <summary>How close to the bar a number's foot is, in pixels, for its digits to reach over the bar.</summary>
    const float Near = 30;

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

    static Rect Bar(Driver game) => game.Scene.Named("HpPapa")!.Get<FloatingBar>().Bounds(game.Scene.Camera);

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

    static bool IsNear(Driver game, Visual visual, Rect area) => area.Inset(-Near).Contains(game.Scene.Camera.ToScreen(visual.Position));
}
