using Skyneck.Battle;
using Skyneck.Shell;
using Skyneck.Skills;
using Skyneck.Weapons;

namespace Skyneck.Dev;

/// <summary>A battle with no waves and no open panel, in which to try weapons on enemies that neither die nor hurt.</summary>
public sealed class FiringRange : Driver
{
    const int CrowdSize = 60;
    const float CrowdRing = 6;
    const float CrowdSpeed = 0.9f;
    const float Arrived = 0.55f;
    const float DummyRadius = 0.21f;
    const float StrollPace = 0.35f;
    const float StrollDegreesPerSecond = 27;

    public FiringRange(int seed = 1, StageChoice? stage = null) : base(Setup.BattleHost(stage ?? new(1), seed), SceneNames.Battle)
    {
        this.WithoutWaves().Unarmed().WithAmpleHealth();
        foreach (var node in Scene.Tagged(Tags.Enemy).Concat(Scene.All<Box>().Select(box => box.Self)).ToList())
            node.Destroy();
        Scene.One<WeaponSpawner>().Position = Player.Position;
    }

    public Player Player => One<Player>();

    public float DamageOf(Skill weapon) => One<DamageManager>().TotalOf(weapon);

    public Enemy Dummy(Vector2 position, float speed = 0, string art = "enemies/bat") =>
        this.PlaceEnemy(position, DummyRadius, BattleDriving.AmpleHealth, speed, art: art);

    /// <summary>The standard crowd: it streams in at a player who strolls in a circle, and whoever arrives starts again.</summary>
    public FiringRange WithCrowd()
    {
        var crowd = Enumerable.Range(0, CrowdSize)
            .Select(place => Around(float.Lerp(CrowdRing / 2, CrowdRing, (float)place / CrowdSize)))
            .Select((spot, place) => Dummy(spot, CrowdSpeed, place % 3 == 0 ? "enemies/tiger" : "enemies/bat"))
            .ToArray();
        AfterFrame = () =>
        {
            Game.Input.Stick = Geometry.Heading((float)Game.Clock.GameSeconds * StrollDegreesPerSecond) * StrollPace;
            foreach (var enemy in crowd)
                if (Vector2.Distance(enemy.Position, Player.Position) < Arrived)
                    enemy.Position = Around(CrowdRing);
        };
        return this;
    }

    Vector2 Around(float distance) => Player.Position + Geometry.Heading(Scene.Dice.Between(0, 360)) * distance;
}
