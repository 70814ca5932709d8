using System.Text.Json.Nodes;
using Skyneck.Battle;
using Skyneck.Director;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>Whole frames of a battle that is far denser than any stage, without drawing.</summary>
static class BattleBench
{
    const int Orbs = 1000;
    const int WarmUpFrames = 900;
    const int Frames = 1200;

    static readonly Skill[] Supers = [Skill.Sword, Skill.Halo, Skill.Bomb, Skill.Moon];

    public static IEnumerable<JsonObject> Crowds()
    {
        foreach (var enemies in (int[])[1000, 2000, 4000])
            foreach (var speed in (int[])[1, 4])
            {
                using var game = Horde(enemies);
                game.Game.Clock.Speed = speed;
                Timing.Measure([], WarmUpFrames, game.Game.Step, () => Stroll(game));
                yield return Timing.Measure(new() { ["enemies"] = enemies, ["speed"] = speed }, Frames, game.Game.Step, () => Stroll(game));
            }
    }

    /// <summary>The first and the last ten seconds of a minute's pause, with every orb on its way to the player.</summary>
    public static IEnumerable<JsonObject> Pause()
    {
        const int TenSeconds = 10 * Clock.FramesPerSecond;
        using var game = Horde(0);
        game.Scene.Spawn(PickUps.Vacuum, Vector2.Zero);
        game.Wait(0.2).Tap("PauseButton");
        yield return Timing.Measure(new() { ["case"] = "pause begins", ["orbs"] = Orbs }, TenSeconds, game.Game.Step);
        game.Wait(40);
        yield return Timing.Measure(new() { ["case"] = "pause ends", ["orbs"] = Orbs }, TenSeconds, game.Game.Step);
    }

    /// <summary>A step and its drawing, in the real window, with the whole crowd in view.</summary>
    public static IEnumerable<JsonObject> Window()
    {
        const int Enemies = 1000;
        using var viewer = CommonOptions.OpenWindow();
        using var game = Horde(Enemies, weapons: false);
        game.Scene.Camera.Size = 7.4f;
        Timing.Measure([], WarmUpFrames, game.Game.Step, () => Stroll(game));
        var mostCalls = 0;
        Timing.Measure([], 60, Frame, () => Stroll(game));
        var line = Timing.Measure(new() { ["case"] = "window", ["enemies"] = Enemies }, Frames / 2, Frame, () => Stroll(game));
        line["inView"] = game.Scene.Tagged(Tags.Enemy).Count(enemy => game.Scene.Camera.Sees(enemy.Get<Sprite>()));
        line["drawCalls"] = mostCalls;
        yield return line;

        void Frame()
        {
            viewer.Show(game.Step().Game);
            mostCalls = Math.Max(mostCalls, viewer.DrawCalls);
        }
    }

    /// <summary>No waves and no boundaries, and enemies that never die, so that the crowd keeps its size.</summary>
    static Driver Horde(int enemies, bool weapons = true)
    {
        var game = new Driver(Setup.BattleHost(new(1)), SceneNames.Battle).Unarmed().WithoutLevelUps().Becalmed();
        var (scene, dice) = (game.Scene, game.Game.Dice);
        foreach (var boundary in scene.All<EnemyDestroyCollider>().ToList())
            boundary.Self.SwitchOff();

        var kinds = EnemyTemplates.SlotsOf(new(1)).Take(6).ToArray();
        for (var i = 0; i < enemies; i++)
            scene.Spawn(dice.Pick(kinds), Around(3, 12)).Get<Enemy>().currentHp = float.MaxValue;
        var orb = PickUps.Orb(10);
        for (var i = 0; i < Orbs; i++)
            scene.Spawn(orb, Around(4, 15));
        foreach (var weapon in weapons ? Supers : [])
            game.WithSkill(weapon, LevelObjects.Super);
        return game;

        Vector2 Around(float nearest, float farthest) => Geometry.Heading(dice.Between(0, 360)) * dice.Between(nearest, farthest);
    }

    /// <summary>Walks the player in a small circle, too healthy to lose.</summary>
    static void Stroll(Driver game)
    {
        game.One<Player>().currentHp = BattleDriving.AmpleHealth;
        game.Game.Input.Stick = Geometry.Heading((float)game.Game.Clock.GameSeconds * 90);
    }
}
