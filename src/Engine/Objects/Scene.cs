namespace Skyneck.Engine;

/// <summary>The objects that are played together, and the way they reach each other.</summary>
public sealed class Scene
{
    readonly GameLoop loop;
    readonly Dictionary<Type, object> singles = [];
    readonly List<Component> frameSteppers = [];
    readonly List<Component> physicsSteppers = [];
    List<Component> newcomers = [];
    List<Component> starting = [];
    int nextSerial;
    bool isEnding;

    internal Scene(GameLoop loop, string name)
    {
        this.loop = loop;
        Name = name;
        Sequences = new Sequences(loop.Clock);
        Admit(Ui);
    }

    public string Name { get; }

    public Clock Clock => loop.Clock;

    public Dice Dice => loop.Dice;

    public SaveStore Saves => loop.Saves;

    public Physics Physics { get; } = new();

    public WorldView World { get; } = new();

    /// <summary>The root of the interface, as large as the screen.</summary>
    public Widget Ui { get; } = new() { Area = Screen.Whole };

    /// <summary>The camera that was switched on last.</summary>
    public Camera Camera => World.Camera ?? throw new InvalidOperationException($"'{Name}' has no camera.");

    /// <summary>Every object, on or off.</summary>
    public IReadOnlyList<Node> Nodes => Index.All;

    internal Input Input => loop.Input;

    internal OverrideTable OverrideTable => loop.OverrideTable;

    internal NodeIndex Index { get; } = new();

    internal Sequences Sequences { get; }

    internal bool IsRunning { get; private set; }

    /// <summary>Adds an object; a widget goes on the interface.</summary>
    public T Add<T>(T node) where T : Node
    {
        if (node is Widget)
            Ui.Adopt(node);
        else
            Admit(node);
        return node;
    }

    /// <summary>Adds a component on an object of its own, named after its class unless a name is given.</summary>
    public T Place<T>(T component, string? name = null, string tag = "") where T : Component
    {
        Add(new Node(name ?? typeof(T).Name, tag).With(component));
        return component;
    }

    /// <summary>Makes a copy of a template. What is not given stays as the template has it.</summary>
    public Node Spawn(Template template, Vector2? position = null, float? angle = null, Node? parent = null)
    {
        var node = template.Build();
        if (node.Name.Length == 0)
            node.Name = template.Name;
        if (position is { } place)
            node.LocalPosition = parent?.ToLocal(place) ?? place;
        if (angle is { } degrees)
            node.LocalAngle = degrees;
        return parent is null ? Add(node) : parent.Adopt(node);
    }

    /// <summary>The one component of its kind, on or off, or the service that the host provided.</summary>
    public T One<T>() where T : class =>
        OneOrNone<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Finding none searches the whole scene: not for every frame.</summary>
    public T? OneOrNone<T>() where T : class
    {
        if (singles.TryGetValue(typeof(T), out var known) && (isEnding || known is not Component { Self.IsGone: true }))
            return (T)known;
        var found = loop.Service<T>() ?? All<T>().FirstOrDefault();
        if (found is not null)
            singles[typeof(T)] = found;
        return found;
    }

    /// <summary>Every component of a kind, on or off. This searches the whole scene.</summary>
    public IEnumerable<T> All<T>() where T : class
    {
        foreach (var node in Nodes)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T match)
                    yield return match;
    }

    /// <summary>An active object of that name.</summary>
    public Node? Named(string name) => Index.Named(name) is [var first, ..] ? first : null;

    /// <summary>The active objects with a tag. The list is live: copy it before switching or destroying them.</summary>
    public IReadOnlyList<Node> Tagged(string tag) => Index.Tagged(tag);

    /// <summary>Replaces this scene at the end of the frame.</summary>
    public void Load(string name) => loop.Load(name);

    internal void Admit(Node node)
    {
        if (isEnding)
        {
            node.MarkGone();
            return;
        }
        node.Enter(this);
        if (!IsRunning)
            return;
        node.MarkActivity();
        node.CreateComponents();
        node.SyncComponents();
    }

    internal int Enrol(Component component)
    {
        if ((component.Overrides & Overrides.OnFrame) != 0)
            frameSteppers.Add(component);
        if ((component.Overrides & Overrides.OnPhysicsStep) != 0)
            physicsSteppers.Add(component);
        return nextSerial++;
    }

    internal void AwaitFirstFrame(Component component) => newcomers.Add(component);

    internal void Begin()
    {
        // Scene order is the order of adding, whether an object went into the world or on the interface.
        var tops = Nodes.Where(node => node != Ui && (node.Parent is null || node.Parent == Ui)).ToList();
        IsRunning = true;
        Ui.MarkActivity();
        tops.ForEach(node => node.MarkActivity());
        tops.ForEach(node => node.CreateComponents());
        tops.ForEach(node => node.SyncComponents());
    }

    internal void RunFirstFrames()
    {
        while (newcomers.Count > 0)
        {
            (starting, newcomers) = (newcomers, starting);
            starting.Sort(static (a, b) => a.Serial - b.Serial);
            foreach (var component in starting)
                component.RunFirstFrame();
            starting.Clear();
        }
    }

    internal void RunPhysicsStep()
    {
        StepAll(physicsSteppers, static component => component.OnPhysicsStep());
        RunFirstFrames();
        Physics.Step();
    }

    internal void RunFrameSteps() => StepAll(frameSteppers, static component => component.OnFrame());

    internal void End()
    {
        isEnding = Index.KeepsTheGone = true;
        var roots = Nodes.Where(node => node.Parent is null).ToList();
        roots.ForEach(node => node.MarkGone());
        roots.ForEach(node => node.Bury());
    }

    static void StepAll(List<Component> steppers, Action<Component> step)
    {
        var anyGone = false;
        for (var i = 0; i < steppers.Count; i++)
        {
            var component = steppers[i];
            if (component.IsReady)
                step(component);
            else
                anyGone |= component.Self.IsGone;
        }
        if (anyGone)
            steppers.RemoveAll(static component => component.Self.IsGone);
    }
}
