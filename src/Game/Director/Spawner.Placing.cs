namespace Skyneck.Director;

// Where things are put: around the player, and the boxes all over the field.
public sealed partial class Spawner
{
    const int BoxesPerCell = 10;
    const int BoxCell = 100;
    const int BoxFieldReach = 400;

    static readonly EdgeFrame FieldEdge = new(Reach: new(4.5f, 5.5f), Spread: new(3.5f, 3.5f));
    static readonly EdgeFrame ArenaEdge = new(Reach: new(3.5f, 4), Spread: new(3, 3.5f));
    static readonly Vector2 BossStart = new(3, 3);

    /// <summary>Where the player stood at the latest frame step; the origin until the first.</summary>
    Vector2 PlayerPosition;

    /// <summary>A point on one side of a frame around the player.</summary>
    public Vector2 RandomEnemyPos() => PlayerPosition + (Choice.IsBoss ? ArenaEdge : FieldEdge).Pick(Dice);

    /// <summary>A point on a ring around the player.</summary>
    public Vector2 CircleHorizon(float radius) => PlayerPosition + Geometry.Heading(Dice.Whole(0, 360)) * radius;

    /// <summary>Places a mini-boss.</summary>
    public void BossSpawn(Template miniBoss)
    {
        Scene.Host.Trace?.Invoke($"miniboss {miniBoss.Name}");
        Scene.Spawn(miniBoss, PlayerPosition + FieldEdge.Pick(Dice));
    }

    /// <summary>Puts a mini-boss that left the field back on it.</summary>
    public void Bossreborn(Node miniBoss)
    {
        miniBoss.Position = PlayerPosition + FieldEdge.Pick(Dice);
        miniBoss.SwitchOn();
    }

    void PlaceBoss()
    {
        if (Boss is not null)
            Scene.Spawn(Boss, BossStart);
    }

    /// <summary>Drops one box somewhere in every cell of the field.</summary>
    void BoxSpawn()
    {
        for (var bottom = -BoxFieldReach; bottom < BoxFieldReach; bottom += BoxCell)
            for (var left = -BoxFieldReach; left < BoxFieldReach; left += BoxCell)
                Scene.Spawn(PickUps.Box, new(Dice.Between(left, left + BoxCell), Dice.Between(bottom, bottom + BoxCell)));
    }
}
