namespace Skyneck.Weapons;

/// <summary>A dagger: thrown at any one enemy, it rebounds from the edges of the view and from a ceiling.</summary>
public sealed class @dirk : Component
{
    const float Kick = 1;

    Body rb = null!;

    public required float launchSpeed { get; init; }

    /// <summary>The ceiling: this far above the player, or in a boss stage above the arena's centre.</summary>
    public required float maxY { get; init; }

    protected override void OnCreate()
    {
        rb = Self.Get<Body>();
        if (Targets.Random(Scene) is not { } target)
            return;
        var way = (target.Position - Position).Unit;
        (Self.Angle, rb.Velocity) = (way.Degrees, way * launchSpeed);
    }

    protected override void OnPhysicsStep()
    {
        var (camera, player) = (Scene.Camera, Scene.One<Player>());
        var (room, fromCentre) = (camera.Reach - Self.Scale / 2, Position - camera.Position);
        var atEdge = camera.Position + Vector2.CopySign(room, fromCentre);
        var ceiling = player.InBossStage ? maxY : player.Position.Y + maxY;

        if (Math.Abs(fromCentre.X) >= room.X)
            Rebound(Position with { X = atEdge.X }, new(-1, 1), RandomKick());
        if (Position.Y >= ceiling)
            Rebound(Position with { Y = ceiling }, new(1, -1), Vector2.Zero);
        else if (Math.Abs(fromCentre.Y) >= room.Y)
            Rebound(Position with { Y = atEdge.Y }, new(1, -1), RandomKick());
    }

    void Rebound(Vector2 from, Vector2 mirror, Vector2 kick) => (Position, rb.Velocity) = (from, rb.Velocity * mirror + kick);

    Vector2 RandomKick() => new(Dice.Between(-Kick, Kick), Dice.Between(-Kick, Kick));
}
