namespace Skyneck.Tests;

/// <summary>An engine with one bare scene, and a log that its probes write to.</summary>
sealed class Sandbox : GameLoop
{
    public Sandbox(Action<Scene, List<string>>? build = null) : base(SaveStore.InMemory(), 1)
    {
        Define("bare", scene => build?.Invoke(scene, Log));
        Define("next", _ => { });
        Open("bare");
    }

    public List<string> Log { get; } = [];

    public void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    /// <summary>What was logged since the last call.</summary>
    public string Drain()
    {
        var text = string.Join(' ', Log);
        Log.Clear();
        return text;
    }
}
