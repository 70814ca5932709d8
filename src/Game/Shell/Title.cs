namespace Skyneck.Shell;

/// <summary>Lays out the opening story picture by picture, then moves on to the home screen by itself.</summary>
public sealed class Title : Component
{
    /// <summary>The story's pictures, all hidden at first.</summary>
    public required IReadOnlyList<Node> Images { get; init; }

    protected override void OnFirstFrame()
    {
        After(Story.Seconds, Scene.One<SceneMove>().FSceneMoveMain);
        foreach (var (image, from, until) in Story.Showings)
        {
            After(from, Images[image].SwitchOn);
            if (until is { } end)
                After(end, Images[image].SwitchOff);
        }
    }
}
