namespace Skyneck.Engine;

/// <summary>A scene's physics: each step moves the bodies, parts the solid ones and reports the contacts.</summary>
public sealed class Physics
{
    /// <summary>Parted bodies just touch, so a solid contact begins across this gap...</summary>
    const float BeginGap = 0.005f;

    /// <summary>...and lasts across this one: leaning is one contact, however the crowd jostles.</summary>
    const float Skin = 0.1f;

    /// <summary>Up to this many probes, testing them against everything is cheaper than sorting a grid.</summary>
    const int FewProbes = 3;

    readonly Dictionary<Layer, LayerGroup> groups = [];
    readonly List<(LayerGroup First, LayerGroup Second, Meeting.Manner How)> meetings = [];
    readonly ContactBook contacts = new();
    int lastId;

    internal LiveList<Body> Bodies { get; } = new();

    public void Allow(params IEnumerable<Meeting> rules) =>
        meetings.AddRange(rules.Select(rule => (GroupOf(rule.First), GroupOf(rule.Second), rule.How)));

    /// <summary>The game loop calls this; it is public to be timed alone.</summary>
    public void Step()
    {
        foreach (var body in Bodies.Items)
            body.Move();
        foreach (var group in groups.Values)
            group.Gather();

        foreach (var (crowd, _, how) in meetings)
            if (how == Meeting.Manner.Crowd)
                Parting.Crowd(crowd);
        foreach (var (pushers, pushed, how) in meetings)
            if (how == Meeting.Manner.Push)
                Parting.Push(pushers, pushed);

        foreach (var (first, second, how) in meetings)
            if (how != Meeting.Manner.Crowd)
                FindContacts(first, second);
        contacts.Report();
    }

    internal int NextId() => ++lastId;

    internal LayerGroup GroupOf(Layer layer) => groups.TryGetValue(layer, out var group) ? group : groups[layer] = new();

    void FindContacts(LayerGroup first, LayerGroup second)
    {
        var firstProbes = first.Shapes.Length <= second.Shapes.Length;
        var (probes, field) = firstProbes ? (first, second) : (second, first);
        if (probes.Shapes.Length > FewProbes)
            field.Sort();

        var shapes = field.Shapes;
        foreach (ref var probe in probes.Shapes)
            foreach (var index in field.Near(probe, Skin))
            {
                ref var shape = ref shapes[index];
                var solid = probe.IsSolid && shape.IsSolid;
                if (!probe.Touches(shape, solid ? Skin : 0))
                    continue;
                var (a, b) = (probes.ColliderOf(probe), field.ColliderOf(shape));
                if (!firstProbes)
                    (a, b) = (b, a);
                if (first == second && a.Id >= b.Id)
                    continue;
                if (!solid || probe.Touches(shape, BeginGap) || contacts.Has(a, b))
                    contacts.See(a, b);
            }
    }
}
