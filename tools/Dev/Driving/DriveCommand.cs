/*
 * Lets another program play the game: each line of standard input becomes a call on one driver,
 * and one JSON object is printed for it. Describe builds the command, whose action opens the save,
 * the optional window and the driver, then hands lines to Answer until input ends. Answer has Obey
 * carry the line out and fill in the reply, and turns the expected failures into an error reply.
 * The game lives on between lines, so a command starts from the state the last one left.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyneck.Desktop;

namespace Skyneck.Dev;

/// <summary>`dev drive`: reads one command a line, and answers each with a line of JSON.</summary>
public sealed class DriveCommand(Driver driver, Viewer? viewer)
{
    const string Commands = "tap NAME, where NAME, stick X Y, wait SECONDS, look, shot FILE";
    const float LongestWait = 24 * 60 * 60;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Describe()
    {
        var saveDir = CommonOptions.Folder("--save-dir", "Keep the save in this folder, not in memory.");
        saveDir.Validators.Add(given =>
        {
            if (given.Tokens.Select(token => SaveStore.Unsuitable(token.Value)).FirstOrDefault(problem => problem is not null) is { } problem)
                given.AddError($"--save-dir needs a folder of its own: {problem}.");
        });
        var date = new Option<DateOnly?>("--date") { HelpName = "YYYY-MM-DD", Description = "Play on this day.", CustomParser = ParseDate };
        var (seed, window) = (CommonOptions.Seed(), CommonOptions.Window());
        var command = new Command("drive", $"Play from standard input: {Commands}.") { saveDir, seed, date, window };
        command.SetAction(given =>
        {
            // Disposal runs in reverse order, so the driver closes its game while the save is
            // still open.
            using var saves = given.GetValue(saveDir) is { } folder ? SaveStore.Open(folder) : SaveStore.InMemory();
            using var viewer = given.GetValue(window) ? CommonOptions.OpenWindow() : null;
            var calendar = given.GetValue(date) is { } day ? new FixedCalendar(day) : TimeProvider.System;
            using var driver = new Driver(new GameHost { Saves = saves, Seed = given.GetValue(seed), Calendar = calendar });
            var commands = new DriveCommand(driver, viewer);
            while (Console.ReadLine() is { } line)
                Console.WriteLine(commands.Answer(line));
        });
        return command;
    }

    public string Answer(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            Obey(line.Trim(), answer);
            viewer?.Show(driver.Game);
        }
        catch (Exception trouble) when (trouble is DriveException or IOException or UnauthorizedAccessException)
        {
            // A new object replaces the reply, so fields filled in before the failure are not
            // sent.
            answer = new() { ["ok"] = false, ["error"] = trouble.Message };
        }
        return answer.ToJsonString(Readable);
    }

    static DateOnly? ParseDate(System.CommandLine.Parsing.ArgumentResult given)
    {
        // The format is exact: 2027-01-05 is taken, 2027-1-5 is not.
        if (DateOnly.TryParseExact(given.Tokens[0].Value, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            return day;
        given.AddError("--date takes a day as YYYY-MM-DD.");
        return null;
    }

    /// <summary>
    /// Both limits are allowed. NaN parses as a float but fails both comparisons, so it is refused
    /// like a word.
    /// </summary>
    static float Number(string word, float least, float most) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new DriveException($"'{word}' is not a number from {least} to {most}");

    void Obey(string line, JsonObject answer)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["tap", var name]:
                driver.Tap(name);
                break;
            case ["where", var name]:
                // Looking a button up may scroll it into view, though no frame runs. The casts
                // drop fractions: 12.9 becomes 12.
                var spot = driver.Where(name);
                (answer["x"], answer["y"]) = ((int)spot.X, (int)spot.Y);
                break;
            case ["stick", var x, var y]:
                // Both numbers are checked before the call, so a bad Y leaves the stick as it was.
                driver.Stick(Number(x, -1, 1), Number(y, -1, 1));
                break;
            case ["wait", var seconds]:
                driver.Wait(Number(seconds, 0, LongestWait));
                break;
            case ["look"]:
                answer["scene"] = driver.Scene.Name;
                answer["paused"] = driver.IsPaused;
                answer["buttons"] = JsonSerializer.SerializeToNode(driver.Buttons);
                answer["texts"] = JsonSerializer.SerializeToNode(driver.Texts);
                break;
            case ["shot", _, ..]:
                (viewer ?? throw new DriveException("shot needs --window")).Shot(driver.Game, line["shot".Length..].Trim());
                break;
            default:
                throw new DriveException($"the commands are: {Commands}");
        }
    }
}
