using System.Collections.Concurrent;
using System.Reflection;

namespace Skyneck.Engine;

/// <summary>Finds them once per type, so that thousands of empty steps a frame are never called.</summary>
static class OverrideTable
{
    static readonly ConcurrentDictionary<Type, Overrides> Known = new();

    public static Overrides Of(Type type) => Known.GetOrAdd(type, Inspect);

    static Overrides Inspect(Type type) => Enum.GetValues<Overrides>()
        .Where(step => type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic) is { } method
            && method.DeclaringType != typeof(Component))
        .Aggregate(Overrides.None, (all, step) => all | step);
}
