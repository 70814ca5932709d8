/*
 * Wires the game together at start: the constructor provides the shared services, defines each
 * scene under its name and opens the first. Each scene goes through DefineWithShell, which adds
 * the covers and the save notice before the scene's own builder runs.
 */
using Skyneck.Scenes;

namespace Skyneck;

/// <summary>The whole game: its four scenes and what outlives them.</summary>
public sealed class SkyneckGame : GameLoop
{
    public SkyneckGame(GameHost host, string firstScene = SceneNames.Title) : base(host.Saves, host.Seed)
    {
        Provide(host);
        host.Saves.Inspect(Keys.Every);
        Provide(new SoundManager(host.Mixer, host.Saves));
        DefineWithShell(SceneNames.Title, TitleScene.Build);
        DefineWithShell(SceneNames.Main, MainScene.Build);
        DefineWithShell(SceneNames.Battle, BattleScene.Build);
        DefineWithShell(SceneNames.Giraffe, GiraffeScene.Build);
        // Runs last, because the name it opens must already be defined above.
        Open(firstScene);
    }

    void DefineWithShell(string name, Action<Scene> build) => Define(name, scene =>
    {
        scene.Place(new SceneMove { MoveObj = scene.Add(CoverView.Closing()) });
        scene.Place(new SaveTroubleNotice { Notice = scene.Add(Notice().AtDepth(Depths.Alarm)), IsHome = name == SceneNames.Main });
        // The title scene goes without the opening cover, but still has the closing one for
        // leaving it.
        if (name != SceneNames.Title)
            scene.Add(CoverView.Opening());
        build(scene);
    });
}
