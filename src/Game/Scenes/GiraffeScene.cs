namespace Skyneck.Scenes;

/// <summary>The climb.</summary>
static class GiraffeScene
{
    public static void Build(Scene scene) =>
        scene.Add(IconButton("FSceneMoveMain", "icons/home", scene.One<SceneMove>().FSceneMoveMain));
}
