namespace Skyneck.Director;

/// <summary>A battle's ordinary enemies, one pool for each slot. Whoever is off the field waits here to be used again.</summary>
public sealed class PoolManager(IEnumerable<Template> slots) : Component
{
    readonly (Template Template, List<Node> Copies)[] pools = [.. slots.Select(template => (template, new List<Node>()))];

    /// <summary>Places an enemy of a slot, counted from 1: the oldest free copy, or else a new one.</summary>
    public Node Inst_phaseObj(int slot, Vector2 position)
    {
        Scene.Host.Trace?.Invoke($"enemy {slot}");
        var (template, copies) = pools[slot - 1];
        copies.RemoveAll(static copy => copy.IsGone);
        if (copies.Find(static copy => !copy.IsOn) is not { } enemy)
        {
            copies.Add(Scene.Spawn(template, position));
            return copies[^1];
        }
        (enemy.Position, enemy.Mirrored) = (position, false);
        enemy.SwitchOn();
        return enemy;
    }
}
