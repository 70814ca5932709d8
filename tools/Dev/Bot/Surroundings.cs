/*
 * Sorts the sprites in view into enemies, hazards, flames and finds by collider layer and tag.
 * Look empties and refills the same four lists through Note, so positions are relative to where
 * the player stood at the last call.
 */
using Skyneck.Battle;

namespace Skyneck.Dev;

/// <summary>What one glance at the screen shows of the field, measured from the rabbit.</summary>
sealed class Surroundings(Scene scene)
{
    readonly Player player = scene.One<Player>();

    public List<Thing> Enemies { get; } = [];

    /// <summary>Shots, gas and explosions.</summary>
    public List<Thing> Hazards { get; } = [];

    public List<Thing> Flames { get; } = [];

    public List<(Loot Kind, Vector2 At)> Finds { get; } = [];

    public void Look()
    {
        Enemies.Clear();
        Hazards.Clear();
        Flames.Clear();
        Finds.Clear();
        var here = player.Position;
        foreach (var visual in scene.World.InView())
        {
            // A sprite whose collider is missing or disabled is left out, though it is in view.
            if (visual is Sprite && visual.Self.Find<Collider>() is { Enabled: true } collider)
                Note(visual.Self, collider, visual.Position - here);
        }
    }

    /// <summary>
    /// Measures to the enemy's edge: one 3 away with radius 0.5 counts within 2.6, but not within
    /// 2.5.
    /// </summary>
    public int EnemiesWithin(float distance) => Enemies.Count(enemy => enemy.At.Length() - enemy.Radius < distance);

    void Note(Node node, Collider collider, Vector2 at)
    {
        // An enemy's velocity is assumed, not measured: its speed, aimed straight at the rabbit.
        if (collider.Layer == Layers.Enemy)
            Enemies.Add(Seen(-at.Unit * node.Get<Foe>().speed));
        else if (collider.Layer == Layers.Hazard)
            (node.Tag == Tags.Flame ? Flames : Hazards).Add(Seen(node.Find<Body>()?.Velocity ?? Vector2.Zero));
        else if (LootOf(node, collider) is { } kind)
            Finds.Add((kind, at));

        // Abs keeps the radius positive when a negative scale mirrors the node.
        Thing Seen(Vector2 velocity) => new(at, collider.Size.X / 2 * Math.Abs(node.WorldScale.X), velocity);
    }

    /// <summary>
    /// Tags are tried before layers; null leaves the node out of the finds.
    /// </summary>
    static Loot? LootOf(Node node, Collider collider) => node.Tag switch
    {
        Tags.Exp => Loot.Orb,
        Tags.Carrot => Loot.Carrot,
        Tags.Heal => Loot.Meat,
        _ when collider.Layer == Layers.Box => Loot.Box,
        _ when collider.Layer == Layers.PickUp && node.Find<Vacuum>() is not null => Loot.Vacuum,
        _ => null,
    };

    public enum Loot { Orb, Carrot, Meat, Vacuum, Box }

    public readonly record struct Thing(Vector2 At, float Radius, Vector2 Velocity);
}
