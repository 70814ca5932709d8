using System.Diagnostics;
using Skyneck.Battle;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>One battle for the bot, from its first cards to its result panel.</summary>
public sealed record BotBattle(StageChoice Stage, Progress Progress, int Seed = 1)
{
    /// <summary>More than any frame can take away.</summary>
    const float Cushion = 1e9f;

    /// <summary>A pause this long has a panel that the bot cannot answer.</summary>
    const int MostPausedFrames = 60 * Clock.FramesPerSecond;

    /// <inheritdoc cref="Bot.Prefer"/>
    public Skill? Prefer { get; init; }

    /// <inheritdoc cref="Bot.Idle"/>
    public bool Idle { get; init; }

    /// <inheritdoc cref="Bot.Beginner"/>
    public bool Beginner { get; init; }

    /// <summary>The rabbit's health is kept full.</summary>
    public bool Unhurt { get; init; }

    public int? BossNumber { get; init; }

    /// <summary>Hears a line an event, led by the game seconds.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Runs after every frame.</summary>
    public Action<Driver>? Watch { get; init; }

    public Outcome Play()
    {
        using var driver = Open();
        return PlayIn(driver);
    }

    /// <summary>Plays the battle that the driver has open, whatever brought it there: its stage, save and seed are the driver's.</summary>
    public Outcome PlayIn(Driver driver)
    {
        var stopwatch = Stopwatch.StartNew();
        var (startedAt, outcome) = (driver.Game.Clock.GameSeconds, new Outcome());
        var bot = new Bot(driver) { Prefer = Prefer, Idle = Idle, Beginner = Beginner };
        driver.AfterFrame = () => Observe(driver, outcome, driver.Game.Clock.GameSeconds - startedAt);

        for (var pausedFrames = 0; EndingOf(driver) is null; bot.Step())
        {
            if ((pausedFrames = driver.IsPaused ? pausedFrames + 1 : 0) > MostPausedFrames)
                throw new DriveException($"the bot is stuck on a panel with: {string.Join(", ", driver.Buttons)}");
        }

        driver.AfterFrame = null;
        var levels = driver.One<LevelObjects>();
        return outcome with
        {
            Ending = EndingOf(driver)!.Value,
            Seconds = driver.Game.Clock.GameSeconds - startedAt,
            Level = driver.One<Player>().Level,
            Kills = driver.One<ScoreManager>().score,
            Carrots = driver.One<CarrotCount>().score,
            Damage = levels.MyWeapon.ToDictionary(weapon => weapon, driver.One<DamageManager>().TotalOf),
            FirstWeapon = levels.MyWeapon.Count > 0 ? levels.MyWeapon[0] : null,
            WallSeconds = stopwatch.Elapsed.TotalSeconds,
        };
    }

    /// <summary>Which result panel is open, if any.</summary>
    public static Ending? EndingOf(Driver driver) => driver.One<Results>() switch
    {
        { ClearResult.IsOn: true } => Ending.Cleared,
        { TimeUpPanel.IsOn: true } => Ending.TimeUp,
        { LostResult.IsOn: true } => Ending.Lost,
        _ => null,
    };

    Driver Open()
    {
        Driver? driver = null;
        void Stamp(string line) => Trace(FormattableString.Invariant($"{driver?.Game.Clock.GameSeconds ?? 0:F2} {line}"));
        var host = Setup.BattleHost(Stage, Seed, Progress.Saved) with { BossNumber = BossNumber, Trace = Trace is null ? null : Stamp };
        return driver = new Driver(host, SceneNames.Battle);
    }

    void Observe(Driver driver, Outcome outcome, double now)
    {
        var (player, levels) = (driver.One<Player>(), driver.One<LevelObjects>());
        if (Unhurt)
            player.currentHp = player.MaxHp;

        outcome.PeakEnemies = Math.Max(outcome.PeakEnemies, driver.Scene.Tagged(Tags.Enemy).Count);
        outcome.LowestHealth = Math.Clamp(player.HealthShare, 0, outcome.LowestHealth);
        if (player.Level > 1)
            outcome.FirstLevelUpAt ??= now;
        if (driver.IsPaused && levels.MyWeapon.Any(weapon => levels.LevelOf(weapon) == LevelObjects.Super))
            outcome.FirstEvolutionAt ??= now;
        Watch?.Invoke(driver);

        // A full bar is not enough: a crowd can empty it within one frame.
        if (Unhurt)
            player.currentHp = Cushion;
    }
}
