namespace Skyneck.Engine;

/// <summary>Runs one scene at a time, frame by frame. It needs no window.</summary>
public class GameLoop(SaveStore saves, int seed) : IPlayable
{
    readonly Dictionary<string, Action<Scene>> recipes = [];
    readonly List<object> services = [];
    readonly ZoomedCanvas zoomed = new();
    Scene? scene;
    string? nextScene;
    bool inFrame;

    public Input Input { get; } = new();

    public Clock Clock { get; } = new();

    public Dice Dice { get; } = new(seed);

    public SaveStore Saves => saves;

    public Scene Scene => scene ?? throw new InvalidOperationException("No scene is open.");

    public Finger Finger { get; private set; } = null!;

    internal OverrideTable OverrideTable { get; } = new();

    public void Define(string name, Action<Scene> build) => recipes[name] = build;

    /// <summary>Hands over something that outlives scenes; components reach it with <see cref="Scene.One"/>.</summary>
    public void Provide(object service) => services.Add(service);

    /// <summary>Opens a scene at once. From inside a frame, use <see cref="Scene.Load"/>.</summary>
    public void Open(string name)
    {
        inFrame = true;
        Load(name);
        EndFrame();
    }

    public void Step()
    {
        inFrame = true;
        Clock.BeginFrame();
        while (Input.Events.TryDequeue(out var happening))
        {
            Scene.RunFirstFrames();
            Finger.Take(happening);
        }
        Scene.RunFirstFrames();

        for (var steps = Clock.TimeScale; steps > 0 && !Clock.IsPaused; steps--)
        {
            Clock.Tick();
            Scene.RunPhysicsStep();
            Scene.RunFirstFrames();
        }
        Scene.RunFrameSteps();
        Scene.RunFirstFrames();
        Scene.Sequences.Resume();
        Scene.RunFirstFrames();
        EndFrame();
    }

    public void Draw(ICanvas canvas)
    {
        zoomed.Reset(canvas);
        Scene.World.Draw(canvas);
        Scene.Ui.Draw(zoomed);
    }

    /// <summary>After a frame that threw, nothing more is saved: the last whole frame stays.</summary>
    public void Dispose()
    {
        if (scene is null || inFrame)
            return;
        inFrame = true;
        scene.End();
        saves.Commit();
        GC.SuppressFinalize(this);
    }

    internal void Load(string name) => nextScene = name;

    internal T? Service<T>() where T : class => services.OfType<T>().FirstOrDefault();

    void EndFrame()
    {
        if (nextScene is { } name)
        {
            nextScene = null;
            scene?.End();
            scene = new Scene(this, name);
            Finger = new Finger(scene.Ui);
            recipes[name](scene);
            scene.Begin();
            scene.RunFirstFrames();
        }
        saves.Commit();
        inFrame = false;
    }
}
