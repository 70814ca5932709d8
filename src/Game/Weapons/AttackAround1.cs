namespace Skyneck.Weapons;

/// <summary>A rotor: whatever it holds circles round it, until its time is up.</summary>
public sealed class AttackAround1 : Component
{
    public const float DegreesPerSpeed = 0.1f;

    /// <summary>Tenths of a degree a second.</summary>
    public required float speed { get; init; }

    public required float lifetime { get; init; }

    protected override void OnCreate() => After(lifetime, Self.Destroy);

    protected override void OnFrame() => Self.LocalAngle += speed * DegreesPerSpeed * Clock.Delta;
}
