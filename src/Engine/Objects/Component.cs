namespace Skyneck.Engine;

/// <summary>One behaviour of an object. The engine calls the steps that a subclass overrides.</summary>
public abstract class Component
{
    bool created;
    bool buried;
    bool awaitsFirstFrame;
    bool hadFirstFrame;

    public Node Self { get; private set; } = null!;

    public Scene Scene => Self.Scene;

    /// <summary>A component that is switched off gets no steps and no contacts; its sequences run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public Vector2 Position
    {
        get => Self.Position;
        set => Self.Position = value;
    }

    protected Clock Clock => Scene.Clock;

    protected Dice Dice => Scene.Dice;

    protected SaveStore Saves => Scene.Saves;

    internal bool IsReady => IsLive && hadFirstFrame;

    /// <summary>Its place in scene order.</summary>
    internal int Serial { get; private set; }

    internal Overrides Overrides { get; private set; }

    /// <summary>Its place in the one <see cref="LiveList{T}"/> it may be in.</summary>
    internal int Slot;

    /// <summary>Once, when the object joins a running scene or the scene begins; also if it is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnSwitchOn() { }

    /// <summary>Also just before <see cref="OnDestroy"/>; <see cref="Node.IsGone"/> tells the two apart.</summary>
    protected virtual void OnSwitchOff() { }

    /// <summary>Once, after the first switch-on and before any other step.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every frame, paused or not.</summary>
    protected internal virtual void OnFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnContact(Contact contact) { }

    protected internal virtual void OnContactStay(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs a sequence up to its first wait, and on from there until it ends or the object goes off.</summary>
    public void Run(IEnumerable<Wait> sequence) => Scene.Sequences.Start(Self, sequence.GetEnumerator());

    /// <summary>A sequence of one wait in game time and one step. With a kept delegate it allocates nothing.</summary>
    public void After(float seconds, Action step) => Scene.Sequences.Start(Self, Wait.Seconds(seconds), step);

    public void After(Wait wait, Action step) => Scene.Sequences.Start(Self, wait, step);

    internal virtual void Join(Node node) => Self = node;

    internal void Create()
    {
        if (created)
            return;
        created = true;
        Overrides = Scene.OverrideTable.Of(GetType());
        Serial = Scene.Enrol(this);
        OnCreate();
    }

    internal void Sync()
    {
        var live = created && Enabled && Self.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            OnSwitchOff();
            return;
        }
        if (!hadFirstFrame && !awaitsFirstFrame)
        {
            awaitsFirstFrame = true;
            Scene.AwaitFirstFrame(this);
        }
        OnSwitchOn();
    }

    internal void RunFirstFrame()
    {
        awaitsFirstFrame = false;
        if (!IsLive)
            return;
        hadFirstFrame = true;
        OnFirstFrame();
    }

    internal void Bury()
    {
        if (!created || buried)
            return;
        buried = true;
        OnDestroy();
    }
}
