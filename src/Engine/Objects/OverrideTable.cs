using System.Reflection;

namespace Skyneck.Engine;

/// <summary>Finds a component's <see cref="Overrides"/> once per type, so that thousands of empty steps a frame are never called.</summary>
sealed class OverrideTable
{
    readonly Dictionary<Type, Overrides> known = [];

    public Overrides Of(Type type) => known.TryGetValue(type, out var found) ? found : known[type] = Inspect(type);

    static Overrides Inspect(Type type) => Enum.GetValues<Overrides>()
        .Where(step => type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic) is { } method
            && method.DeclaringType != typeof(Component))
        .Aggregate(Overrides.None, (all, step) => all | step);
}
