using System.Diagnostics;
using System.Text.Json.Nodes;
using Skyneck.Battle;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>The last stage as the bot plays it at par. Its own thinking is counted too.</summary>
static class StageBench
{
    const int Minute = 60 * Clock.FramesPerSecond;
    const double FrameMs = 1000.0 / Clock.FramesPerSecond;

    /// <summary>Before the timed minute a picture is drawn now and then, so that the atlas is as a player's would be.</summary>
    const int FramesPerEarlyPicture = 30;

    static readonly StageChoice Last = new(StageChoice.Stages);
    static readonly BotBattle Battle = new(Last, Progress.ParOf(Last)) { Unhurt = true };

    public static IEnumerable<JsonObject> Run()
    {
        var outcome = Battle.Play();
        yield return new()
        {
            ["case"] = "stage",
            ["stage"] = Last.Number,
            ["peakEnemies"] = outcome.PeakEnemies,
            ["timesRealTime"] = Math.Round(outcome.Seconds / outcome.WallSeconds),
        };
    }

    /// <summary>Plays it once to find its densest minute, and again to draw every frame of that minute.</summary>
    public static IEnumerable<JsonObject> Window()
    {
        var crowds = new List<int>();
        (Battle with { Watch = game => crowds.Add(game.Scene.Tagged(Tags.Enemy).Count) }).Play();
        var start = Enumerable.Range(0, crowds.Count - Minute).Where(frame => frame % Clock.FramesPerSecond == 0)
            .MaxBy(frame => crowds.GetRange(frame, Minute).Sum());

        using var viewer = CommonOptions.OpenWindow();
        var (times, frame, mostBytes, watch) = (new List<double>(Minute), 0, 0L, Stopwatch.StartNew());
        (Battle with { Watch = Draw }).Play();

        var line = new JsonObject { ["case"] = "densest minute", ["stage"] = Last.Number, ["enemies"] = crowds.GetRange(start, Minute).Sum() / Minute };
        Timing.Summarise(line, [.. times]);
        line["percentOnTime"] = Math.Round(100.0 * times.Count(time => time <= FrameMs) / times.Count, 1);
        line["processMb"] = mostBytes / 1_000_000;
        return [line];

        void Draw(Driver game)
        {
            var timed = frame >= start && frame < start + Minute;
            if (timed || frame % FramesPerEarlyPicture == 0)
                viewer.Show(game.Game);
            if (timed)
                times.Add(watch.Elapsed.TotalMilliseconds);
            if (frame++ % Clock.FramesPerSecond == 0)
                mostBytes = Math.Max(mostBytes, Environment.WorkingSet);
            watch.Restart();
        }
    }
}
