using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Director;
using Skyneck.Shell;

namespace Skyneck.Tests;

/// <summary>A battle in which the rabbit has no weapon, and whose trace is written down.</summary>
sealed class TracedBattle : IDisposable
{
    readonly List<(double At, string Event)> trace = [];

    public TracedBattle(int stage, int seed = 1) : this(new StageChoice(stage), seed) { }

    public TracedBattle(StageChoice stage, int seed = 1, params (string, object)[] saved)
    {
        var host = Setup.BattleHost(stage, seed, saved) with { Trace = line => trace.Add((Game?.Game.Clock.GameSeconds ?? 0, line)) };
        Game = new TestGame(host, SceneNames.Battle).Unarmed();
    }

    public TestGame Game { get; }

    public Spawner Director => Game.One<Spawner>();

    public Player Player => Game.One<Player>();

    public IReadOnlyList<Node> Enemies => Game.Scene.Tagged(Tags.Enemy);

    public IReadOnlyList<(double At, string Event)> Trace => trace;

    /// <summary>The events of one kind, without the word that leads them.</summary>
    public List<(double At, string What)> Events(string kind) =>
        [.. trace.Where(line => line.Event.StartsWith(kind + ' ')).Select(line => (line.At, line.Event[(kind.Length + 1)..]))];

    /// <summary>From now on, takes every enemy and hazard away in the frame in which it comes.</summary>
    public TracedBattle Swept(Action<Node>? inspect = null)
    {
        Game.AfterFrame = () =>
        {
            while (Enemies is [var enemy, ..])
            {
                inspect?.Invoke(enemy);
                enemy.Get<Foe>().currentHp = 0;
                enemy.SwitchOff();
            }
            Battlefield.MakeRoom(Game.Scene);
        };
        Game.AfterFrame();
        return this;
    }

    public TracedBattle Becalmed()
    {
        Game.Becalmed();
        return this;
    }

    /// <summary>Runs the one frame in which the clock reaches that phase.</summary>
    public TracedBattle SkipTo(int phase)
    {
        Game.AtPhase(phase).Step();
        return this;
    }

    public void Dispose() => Game.Dispose();
}
