using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

/// <summary>A whole game on a save in memory, opened on the scene that a test is about.</summary>
public sealed class TestGame(GameHost host, string scene) : Driver(host, scene)
{
    public SoundManager Sound => One<SoundManager>();

    public (int Carrots, int Gold) Wallet => (Saved<int>("Carrot"), Saved<int>("GoldCarrot"));

    public FixedCalendar Calendar => (FixedCalendar)Host.Calendar;

    public static TestGame AtTitle(params (string, object)[] saved) => new(Setup.Host(1, saved), SceneNames.Title);

    public static TestGame AtHome(params (string, object)[] saved) => new(Setup.Host(1, saved), SceneNames.Main);

    public static TestGame AtClimb(params (string, object)[] saved) => new(Setup.Host(1, saved), SceneNames.Giraffe);

    public static TestGame InBattle(int stage = 1, params (string, object)[] saved) => InBattle(new StageChoice(stage), saved);

    /// <summary>A battle that is under way: the starting offer has been put away, and the player has no weapon.</summary>
    public static TestGame InBattle(StageChoice stage, params (string, object)[] saved) => AtStartingOffer(stage, 1, saved).Unarmed();

    /// <summary>A battle as a player meets it, paused on its first cards.</summary>
    public static TestGame AtStartingOffer(StageChoice stage, int seed = 1, params (string, object)[] saved) =>
        new(Setup.BattleHost(stage, seed, saved), SceneNames.Battle);

    public T Saved<T>(string key) where T : notnull => Host.Saves.Load(new SaveKey<T>(key, default!));
}
