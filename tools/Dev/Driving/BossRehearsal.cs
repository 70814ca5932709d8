using Skyneck.Battle;
using Skyneck.Bosses;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>A boss stage with only the boss and an unarmed rabbit in it, for looking at one act at a time.</summary>
public sealed class BossRehearsal : Driver
{
    BossRehearsal(GameHost host, List<string> trace) : base(host with { Trace = trace.Add }, SceneNames.Battle)
    {
        Trace = trace;
        this.Unarmed().Step();
        this.WithoutWaves();
        foreach (var minion in Scene.All<Enemy>().ToList())
            minion.Self.SwitchOff();
        trace.Clear();
    }

    public IReadOnlyList<string> Trace { get; }

    public BossEnemy Boss => One<BossEnemy>();

    public Player Player => One<Player>();

    public Props Props => One<Gimmick>().Props;

    public static BossRehearsal Open(int bossStage = 1, int seed = 1, int? bossNumber = null) =>
        new(Setup.BattleHost(StageChoice.Boss(bossStage), seed) with { BossNumber = bossNumber }, []);

    /// <summary>Starts an act at once, with the boss in the centre.</summary>
    public BossRehearsal Begin(Act act, Vector2 playerAt)
    {
        (Boss.Position, Player.Position) = (Vector2.Zero, playerAt);
        Boss.Perform(act);
        return this;
    }

    /// <summary>Leaves the stick to the bot.</summary>
    public BossRehearsal LetTheBotPlay()
    {
        var play = new BossPlay(Scene);
        AfterFrame = () => Game.Input.Stick = play.Steer();
        return this;
    }

    /// <summary>Touches the boss for one frame with a weapon.</summary>
    public BossRehearsal Hit(float damage, string tag = HitTags.Arrow)
    {
        var weapon = new Node(tag: tag) { LocalPosition = Boss.Position }.With(Collider.Circle(Layers.Weapon, 1), new Atk(damage));
        Scene.Add(weapon);
        Step();
        weapon.Destroy();
        return this;
    }

    /// <summary>Runs to the hand-back, and gives the game seconds that took.</summary>
    public double SitOut()
    {
        var began = Game.Clock.GameSeconds;
        WaitUntil(() => !Boss.isGimmick, atMostSeconds: 40);
        return Game.Clock.GameSeconds - began;
    }
}
