namespace Skyneck.Scenes;

/// <summary>The home screen.</summary>
static class MainScene
{
    public static void Build(Scene scene)
    {
        var move = scene.One<SceneMove>();
        scene.Add(new Painting((canvas, area) => canvas.Box(area, Palette.Grass)));
        scene.Add(Panel("せってい",
            Counter("items/carrot", () => "1280"),
            Text("37％ ×2 1億km。ながい文章は、はばに合わせて折り返されます。").Change(label => label.Lines = 2),
            Toggle("OnClickS", "icons/sound-on", "おと", () => { }, () => true),
            Row(Pips(() => 2, 4), Bar(() => 0.6f, Palette.Red).Wide(200)),
            Button("FSceneMoveBattle", "たたかう", move.FSceneMoveBattle, icon: "icons/sword"),
            Row(Button("FSceneMoveGelaffe", "キリン", move.FSceneMoveGelaffe, Tone.Sky).Growing(), Button("Quiet", "やめる", () => { }, Tone.Quiet).Growing()))
            .ClosedBy("Close", () => { })).SwitchOn();
    }
}
