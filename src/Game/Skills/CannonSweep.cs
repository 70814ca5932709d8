namespace Skyneck.Skills;

/// <summary>Grows the cannon's collider from the bottom of the view to its top, so that each enemy is hit once, as the ray passes.</summary>
public sealed class CannonSweep : Component
{
    /// <summary>Enemies that are only half in view are hit too.</summary>
    const float Margin = 0.6f;

    float age;

    /// <summary>How long the ray takes to cross the view.</summary>
    public required float Seconds { get; init; }

    /// <summary>How far up the view the ray has come: 1 at the top edge, and more as the giraffe leaves.</summary>
    public float Height => age / Seconds;

    protected override void OnSwitchOn() => age = 0;

    protected override void OnPhysicsStep()
    {
        age += Clock.StepSeconds;
        var (whole, collider) = ((Scene.Camera.Reach + new Vector2(Margin)) * 2, Self.Get<Collider>());
        Position = Scene.Camera.Position;
        collider.Size = whole with { Y = whole.Y * Math.Min(Height, 1) };
        collider.Offset = new(0, (collider.Size.Y - whole.Y) / 2);
    }
}
