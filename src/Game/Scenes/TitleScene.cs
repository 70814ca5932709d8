namespace Skyneck.Scenes;

/// <summary>The logo and the opening story.</summary>
static class TitleScene
{
    public static void Build(Scene scene) =>
        scene.Add(new Button("FSceneMoveMain", scene.One<SceneMove>().FSceneMoveMain).Holding(Picture("title/logo", 600)));
}
