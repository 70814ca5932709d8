using System.Runtime.InteropServices;

namespace Skyneck.Engine;

/// <summary>An object of a scene: a name, a tag, a switch, components and children.</summary>
public partial class Node(string name = "", string tag = "")
{
    readonly List<Component> components = [];
    List<Node>? children;
    Scene? scene;
    bool switchingOff;
    bool wantedOnAgain;

    /// <summary>Set before the object joins a scene.</summary>
    public string Name { get; set; } = name;

    public string Tag { get; } = tag;

    public Scene Scene => scene ?? throw new InvalidOperationException($"'{Name}' is not in a scene yet.");

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>In a running scene, with its own switch and those of all its parents on.</summary>
    public bool IsActive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Counts the times the object went off; whatever began in an earlier life is over.</summary>
    internal int Life { get; private set; }

    internal Motion? Motion { get; set; }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Siblings are kept in rising order of this, and otherwise in the order they came.</summary>
    private protected virtual int Rank => 0;

    internal int SceneSlot, NameSlot, TagSlot;

    public T Add<T>(T component) where T : Component
    {
        component.Join(this);
        components.Add(component);
        if (scene is { IsRunning: true } && !IsGone)
        {
            component.Create();
            component.Sync();
        }
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in ComponentSpan)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Takes a child, which keeps its local placement. A switch-on or switch-off must not move one to another parent.</summary>
    public T Adopt<T>(T child) where T : Node
    {
        if (IsGone || child.IsGone)
        {
            child.Destroy();
            return child;
        }
        child.LeaveParent();
        child.Parent = this;
        children ??= [];
        var index = children.Count;
        while (index > 0 && children[index - 1].Rank > child.Rank)
            index--;
        children.Insert(index, child);

        if (child.scene is not null)
            child.Refresh();
        else
            scene?.Admit(child);
        return child;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        List<Node> found = [];
        Gather(this);
        return found;

        void Gather(Node node)
        {
            found.Add(node);
            node.children?.ForEach(Gather);
        }
    }

    public void SwitchOn() => Switch(true);

    public void SwitchOff() => Switch(false);

    public void Switch(bool on)
    {
        if (switchingOff)
            wantedOnAgain = on;
        else if (IsOn != on && !IsGone)
        {
            IsOn = on;
            Refresh();
        }
    }

    public void Destroy()
    {
        if (IsGone)
            return;
        LeaveParent();
        MarkGone();
        Bury();
    }

    public void DestroyChildren()
    {
        // An object that is going takes its children along, and they stay on its list.
        while (!IsGone && children is [.., var last])
            last.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    // Joining a scene takes four passes over the tree, so that each callback finds the others ready.

    internal void Enter(Scene home)
    {
        scene = home;
        home.Index.Add(this);
        if (children is not null)
            foreach (var child in children)
                child.Enter(home);
    }

    internal void MarkActivity()
    {
        var active = scene is { IsRunning: true } && IsOn && !IsGone && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            Scene.Index.Show(this);
        else
        {
            Life++;
            Scene.Index.Hide(this);
        }
        if (children is not null)
            foreach (var child in children)
                child.MarkActivity();
    }

    internal void CreateComponents()
    {
        for (var i = 0; i < components.Count && !IsGone; i++)
            components[i].Create();
        ForEachChild(static child => child.CreateComponents());
    }

    internal void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();
        ForEachChild(static child => child.SyncComponents());
    }

    internal void MarkGone()
    {
        IsGone = true;
        MarkActivity();
        if (children is not null)
            foreach (var child in children)
                child.MarkGone();
    }

    internal void Bury()
    {
        foreach (var component in ComponentSpan)
            component.Sync();
        foreach (var component in ComponentSpan)
            component.Bury();
        ForEachChild(static child => child.Bury());
        scene?.Index.Remove(this);
    }

    void Refresh()
    {
        var wasActive = IsActive;
        MarkActivity();
        if (IsActive == wasActive)
            return;

        switchingOff = wasActive;
        SyncComponents();
        switchingOff = false;
        if (wantedOnAgain)
        {
            wantedOnAgain = false;
            SwitchOn();
        }
    }

    void LeaveParent()
    {
        if (Parent?.children is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
    }

    /// <summary>A visit may add or remove children. Visits can be repeated, so the walk then simply starts again.</summary>
    void ForEachChild(Action<Node> visit)
    {
        for (var i = 0; i < children?.Count; i++)
        {
            var child = children[i];
            visit(child);
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
