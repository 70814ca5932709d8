namespace Skyneck.Scenes;

/// <summary>The logo and the opening story.</summary>
static class TitleScene
{
    public static void Build(Scene scene)
    {
        var pages = Enumerable.Range(0, Story.Pages.Length).Select(TitleView.Page).ToList();
        var sounds = scene.Place(new SE());
        scene.Place(new BGMstart());
        scene.Place(new Title { Images = pages });
        scene.Add(TitleView.Build(pages, sounds.OnTapStartSE + (Action)scene.One<SceneMove>().FSceneMoveMain));
    }
}
