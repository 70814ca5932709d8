/*
 * Keeps nodes in plain lists and stores each node's place in the node itself, one slot per list,
 * so that taking one out needs no search. Add and Remove keep the list of all nodes, Show and Hide
 * the lists by name and tag. All four go through Put and Take, which keep slots and lists in step.
 */
namespace Skyneck.Engine;

/// <summary>All objects of a scene, and the active ones by name and by tag.</summary>
sealed class NodeIndex
{
    delegate ref int SlotOf(Node node);

    readonly List<Node> all = [];
    readonly Dictionary<string, List<Node>> byName = [];
    readonly Dictionary<string, List<Node>> byTag = [];

    public IReadOnlyList<Node> All => all;

    /// <summary>While a scene is torn down its objects can still reach each other.</summary>
    public bool KeepsTheGone { get; set; }

    public List<Node> Named(string name) => Shelf(byName, name);

    public List<Node> Tagged(string tag) => Shelf(byTag, tag);

    public void Add(Node node) => Put(all, node, InScene);

    public void Remove(Node node)
    {
        if (!KeepsTheGone && node.SceneSlot >= 0)
            Take(all, node, InScene);
    }

    public void Show(Node node)
    {
        if (node.Name.Length > 0)
            Put(Named(node.Name), node, ByName);
        if (node.Tag.Length > 0)
            Put(Tagged(node.Tag), node, ByTag);
    }

    public void Hide(Node node)
    {
        // The shelf is looked up by the present name, so name and tag must still be what they were
        // at Show.
        if (node.Name.Length > 0)
            Take(Named(node.Name), node, ByName);
        if (node.Tag.Length > 0)
            Take(Tagged(node.Tag), node, ByTag);
    }

    static ref int InScene(Node node) => ref node.SceneSlot;

    static ref int ByName(Node node) => ref node.NameSlot;

    static ref int ByTag(Node node) => ref node.TagSlot;

    static List<Node> Shelf(Dictionary<string, List<Node>> shelves, string key) =>
        shelves.TryGetValue(key, out var shelf) ? shelf : shelves[key] = [];

    static void Put(List<Node> list, Node node, SlotOf slot)
    {
        slot(node) = list.Count;
        list.Add(node);
    }

    static void Take(List<Node> list, Node node, SlotOf slot)
    {
        var last = list[^1];
        // The last node fills the hole, so order is not kept: taking A from [A, B, C] leaves [C,
        // B], with C's slot now 0.
        list[slot(last) = slot(node)] = last;
        list.RemoveAt(list.Count - 1);
        // This comes last because the node may itself be the last one, whose slot was just
        // written.
        slot(node) = -1;
    }
}
