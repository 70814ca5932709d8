using Skyneck.Battle;
using Skyneck.Dev;

namespace Skyneck.Tests;

/// <summary>A battle with no waves and no weapons, into which a test puts its own enemies and hits.</summary>
sealed class Field(params (string, object)[] saved) : IDisposable
{
    public TestGame Game { get; } = TestGame.InBattle(1, saved).Becalmed();

    public Player Player => Game.One<Player>();

    public Enemy Enemy(float x, float health = 1000, float speed = 0, float attack = 12.5f, bool miniBoss = false) =>
        Game.PlaceEnemy(new(x, 0), radius: 0.25f, health, speed, attack, miniBoss);

    public Node Weapon(string tag, float x, float attack = 10) => Game.Scene.Add(new Node(tag: tag).At(x, 0).With(
        Collider.Circle(Layers.Weapon, 0.5f), new Atk(attack), new KnockBack(-2), new GiraffeDamage()));

    public int Count(string tag) => Game.Scene.Tagged(tag).Count;

    public void Dispose() => Game.Dispose();
}
