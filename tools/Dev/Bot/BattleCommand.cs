/*
 * Turns the command-line options into one BotBattle, plays it to its result panel and prints the
 * outcome as a single line of JSON. Describe only builds the command; the battle runs in the
 * action set on it, once the options have been parsed. With a window, the callback from ShowIn
 * runs after each frame on the battle's own thread, so its sleeping is what slows the battle down.
 */
using System.CommandLine;
using System.Diagnostics;
using Skyneck.Desktop;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>`dev battle`: the bot plays one battle, and one line of JSON says how it went.</summary>
static class BattleCommand
{
    /// <summary>
    /// Sets both the help text and the accepted values, 1 to 9, so the two cannot drift apart.
    /// </summary>
    const int BossNumbers = 9;

    public static Command Describe()
    {
        var stage = CommonOptions.Stage("The stage to play.");
        stage.Required = true;
        var stats = new Option<string>("--stats") { HelpName = "new|par|max", Description = "The rabbit's stats.", DefaultValueFactory = _ => "par" }
            .Among("new", "par", "max");
        // Has no effect together with --beginner, since a beginner takes the first card whatever
        // it is.
        var prefer = new Option<Skill?>("--prefer") { HelpName = "SKILL", Description = "Take this skill whenever it is offered." }
            .Among(Enum.GetValues<Skill>().Select(skill => ($"{skill}", skill)), string.Join(", ", Enum.GetNames<Skill>()));
        var boss = new Option<int?>("--boss") { HelpName = $"1..{BossNumbers}", Description = "Give the boss another boss number." }
            .Among(Enumerable.Range(1, BossNumbers).Select(number => ($"{number}", number)));
        var idle = new Option<bool>("--idle") { Description = "Never steer." };
        var beginner = new Option<bool>("--beginner") { Description = "Play as someone new: walk away from what comes near, pick up what lies close, take the first card." };
        var unhurt = new Option<bool>("--unhurt") { Description = "Keep the health full." };
        var trace = CommonOptions.FileToWrite("--trace", "Write a line for every enemy, gimmick and zone.");
        var (seed, window) = (CommonOptions.Seed(), CommonOptions.Window());

        var command = new Command("battle", "Have the bot play one battle.") { stage, seed, stats, prefer, boss, idle, beginner, unhurt, trace, window };
        command.SetAction(given =>
        {
            var choice = given.GetValue(stage)!.Value;
            // "par" falls to the last arm, the only one that depends on the stage.
            var progress = given.GetValue(stats) switch { "new" => Progress.New, "max" => Progress.Max, _ => Progress.ParOf(choice) };
            // Disposed when the action ends, which flushes the last lines. Without a path it stays
            // null, and so does Trace.
            using var file = given.GetValue(trace) is { } path ? new StreamWriter(path) { NewLine = "\n" } : null;
            using var viewer = given.GetValue(window) ? CommonOptions.OpenWindow() : null;
            var battle = new BotBattle(choice, progress, given.GetValue(seed))
            {
                Prefer = given.GetValue(prefer),
                BossNumber = given.GetValue(boss),
                Idle = given.GetValue(idle),
                Beginner = given.GetValue(beginner),
                Unhurt = given.GetValue(unhurt),
                Trace = file is null ? null : file.WriteLine,
                Watch = viewer is null ? null : ShowIn(viewer),
            };
            // Play throws if the bot is stuck on a panel, and then no JSON is printed.
            Console.WriteLine(battle.Play().ToJson().ToJsonString());
        });
        return command;
    }

    /// <summary>Draws every frame, no faster than a person would see it, until the window is closed; the battle then ends unseen.</summary>
    static Action<Driver> ShowIn(Viewer viewer)
    {
        var (watch, due) = (Stopwatch.StartNew(), TimeSpan.Zero);
        return driver =>
        {
            // Returning before the sleep lets the rest of the battle run at full speed.
            if (viewer.CloseAsked)
                return;
            viewer.Show(driver.Game);
            due += TimeSpan.FromSeconds(Clock.StepSeconds);
            // A late frame moves the schedule instead of being caught up: due at 100 ms but
            // reached at 130, the next is timed from 130.
            if (due - watch.Elapsed is { Ticks: > 0 } early)
                Thread.Sleep(early);
            else
                due = watch.Elapsed;
        };
    }
}
