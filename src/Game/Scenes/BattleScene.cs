/*
 * Assembles a battle from the stage choice read out of the save. Build places the player and pets,
 * then counters, stage and spawner, then screen, weapons and skills. The director comes last,
 * because it is handed the boss made just before it. Moving a line changes the order in which
 * things start and step.
 */
using Skyneck.Bosses;
using Skyneck.Director;
using Skyneck.Pets;
using Skyneck.Skills;
using Skyneck.Weapons;

namespace Skyneck.Scenes;

/// <summary>A normal stage or a boss stage. What is added first also starts and steps first.</summary>
static class BattleScene
{
    public static void Build(Scene scene)
    {
        var stage = StageChoice.LoadFrom(scene.Saves);
        scene.Physics.Allow(Layers.Meetings);

        scene.Place(new StopBGM());
        AddPlayer(scene);
        BattlePets.Add(scene);
        scene.Place(new DamageManager());
        scene.Place(new CarrotCount(), "CarrotManager");
        scene.Place(new ScoreManager());
        // The inner Place runs first, so LevelObjects enters the scene before the Passives that
        // use it.
        scene.Place(new Passives { Levels = scene.Place(new LevelObjects()) });
        scene.Place(new Stage { Choice = stage });
        scene.Place(new SpawnerLoad { Choice = stage, Spawner1 = scene.Add(MapProps.FlowerRing().Off()) });
        BattleScreen.Add(scene, stage);
        WeaponsSetup.Add(scene);
        SkillsSetup.Add(scene, stage);

        // Null on a normal stage; BossStage is read only when IsBoss holds.
        var boss = stage.IsBoss ? BossesSetup.Add(scene, BossRoster.Of(stage.BossStage)) : null;
        DirectorSetup.Add(scene, stage, boss);
    }

    static void AddPlayer(Scene scene)
    {
        var joystick = scene.Add(new Joystick { Tint = Colour.White, Depth = Depths.Joystick });
        var player = scene.Add(Hero.Build(joystick)).Holding(
            new Node("Main Camera").With(new Camera { Size = Hero.ViewSize }),
            new Node("DestroyCollider").With(Collider.Box(Layers.PlayArea, Hero.PlayArea.X, Hero.PlayArea.Y), new DestroyCollider()));
        scene.Place(new WeaponSpawner { player = player });
    }
}
