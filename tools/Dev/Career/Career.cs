using System.Text.Json.Nodes;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>
/// A run of battles from a new save, in one game: the bot plays the highest stage open, or the same again after a loss,
/// and between battles spends at home what came back. Everything goes through the game's own screens and save.
/// </summary>
public sealed record Career(int Seed = 1, int Battles = Career.Evening, bool Beginner = false)
{
    /// <summary>The battles of a first evening.</summary>
    public const int Evening = 12;

    /// <summary>A battle that ends before this has not had the time to pay much.</summary>
    public const double PaysFrom = 120;

    /// <summary>Plays the battles one by one, each line as it ends.</summary>
    public IEnumerable<CareerBattle> Play()
    {
        using var driver = new Driver(Setup.Host(Seed) with { Saves = SaveStore.InMemory() }, SceneNames.Main);
        var shopper = new HomeShopper(driver);
        driver.WaitFor(SceneNames.Main);
        for (var battle = 0; battle < Battles; battle++)
        {
            var stage = HighestOpen(driver.Host.Saves);
            shopper.CloseGuides();
            driver.Tap("ShowStageSelect").Tap($"StageBtn{stage}").WaitFor(SceneNames.Battle);
            var outcome = new BotBattle(new(stage), Progress.New, Seed) { Beginner = Beginner }.PlayIn(driver);
            driver.Stick(0, 0).Tap("DestroyMove").WaitFor(SceneNames.Main);
            shopper.Spend();
            yield return new(stage, outcome.Ending, outcome.Seconds, outcome.Carrots, TotalLevel(driver.Host.Saves)) { FirstWeapon = outcome.FirstWeapon };
        }
    }

    /// <summary>The last line: the highest stage cleared, and the fewest carrots of a battle that lasted past <see cref="PaysFrom"/>.</summary>
    public static JsonObject Summary(IReadOnlyList<CareerBattle> battles) => new()
    {
        ["highest"] = HighestCleared(battles),
        ["fewestCarrots"] = FewestCarrots(battles),
    };

    public static int HighestCleared(IEnumerable<CareerBattle> battles) =>
        battles.Where(battle => battle.Ending == Ending.Cleared).Select(battle => battle.Stage).DefaultIfEmpty(0).Max();

    /// <summary>Null when no battle lasted that long.</summary>
    public static int? FewestCarrots(IEnumerable<CareerBattle> battles) =>
        battles.Where(battle => battle.Seconds > PaysFrom).Min(battle => (int?)battle.Carrots);

    static int HighestOpen(SaveStore saves) =>
        Enumerable.Range(2, StageChoice.Stages - 1).LastOrDefault(stage => saves.Load(Keys.StageClear(stage)), 1);

    static int TotalLevel(SaveStore saves) => StatTable.Stats.Sum(stat => saves.Load(Keys.StatLevel(stat)));
}

/// <summary>One battle of a career, and the stat total that the shopping after it came to.</summary>
public sealed record CareerBattle(int Stage, Ending Ending, double Seconds, int Carrots, int Stats)
{
    /// <inheritdoc cref="Outcome.FirstWeapon"/>
    public Skill? FirstWeapon { get; init; }

    /// <summary>The 1-based number of the battle in which the career first cleared that stage, if it did.</summary>
    public static int? FirstClear(IEnumerable<CareerBattle> battles, int stage) =>
        battles.Index().Where(row => row.Item.Stage == stage && row.Item.Ending == Ending.Cleared).Select(row => (int?)row.Index + 1).FirstOrDefault();

    public JsonObject ToJson() => new()
    {
        ["stage"] = Stage,
        ["result"] = Ending.ToString().ToLowerInvariant(),
        ["seconds"] = (int)Math.Round(Seconds),
        ["carrots"] = Carrots,
        ["stats"] = Stats,
        ["firstWeapon"] = FirstWeapon?.ToString(),
    };
}
