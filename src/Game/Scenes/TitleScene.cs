/*
 * Builds the story's pages, which Title and TitleView share, and the actions for starting and
 * skipping.
 */
namespace Skyneck.Scenes;

/// <summary>The logo and the opening story.</summary>
static class TitleScene
{
    public static void Build(Scene scene)
    {
        // ToList keeps one set of widgets; a lazy query would make new ones at each use.
        var pages = Enumerable.Range(0, Story.Pages.Count).Select(TitleView.Page).ToList();
        var start = scene.Place(new SE()).OnTapStartSE + (Action)scene.One<SceneMove>().FSceneMoveMain;
        scene.Place(new BGMstart());
        scene.Place(new Title { Images = pages });
        scene.Add(TitleView.Build(pages, start, skip: scene.Place(new TitleBack()).OnClick));
    }
}
