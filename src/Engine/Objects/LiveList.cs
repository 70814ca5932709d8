using System.Runtime.InteropServices;

namespace Skyneck.Engine;

/// <summary>An unordered set of components that is joined and left in constant time.</summary>
sealed class LiveList<T> where T : Component
{
    readonly List<T> items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item)
    {
        item.Slot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        var last = items[^1];
        items[last.Slot = item.Slot] = last;
        items.RemoveAt(items.Count - 1);
    }
}
