using Skyneck.Battle;
using Skyneck.Director;

namespace Skyneck.Tests;

/// <summary>A battle with no waves and no weapons, into which a test puts its own enemies and hits.</summary>
sealed class Field : IDisposable
{
    public Field(params (string, object)[] saved)
    {
        Game = TestGame.InBattle(1, saved);
        Game.One<Spawner>().Self.SwitchOff();
        Battlefield.Clear(Game.Scene);
    }

    public TestGame Game { get; }

    public Player Player => Game.One<Player>();

    public Enemy Enemy(float x, float health = 1000, float speed = 0, float attack = 12.5f, bool miniBoss = false) =>
        Game.Scene.Add(new Node(tag: Tags.Enemy).At(x, 0)
            .With(
                Figures.Standing("enemies/bat", 0.6f),
                new Body(),
                Collider.Circle(Layers.Enemy, 0.25f, solid: true),
                new Enemy { BasicSpeed = speed, MaxHp = health, atk = attack, itemPrefab2 = PickUps.Orb(1), boss = miniBoss })
            .With(miniBoss ? [new Boss_re()] : [])).Get<Enemy>();

    public Node Weapon(string tag, float x, float attack = 10) => Game.Scene.Add(new Node(tag: tag).At(x, 0).With(
        Collider.Circle(Layers.Weapon, 0.5f), new Atk(attack), new KnockBack(-2), new GiraffeDamage()));

    public int Count(string tag) => Game.Scene.Tagged(tag).Count;

    public void Dispose() => Game.Dispose();
}
