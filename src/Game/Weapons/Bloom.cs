namespace Skyneck.Weapons;

/// <summary>A broom: it hangs from its handle, and swings to and fro as it works its way forward, bristles first.</summary>
public sealed class Bloom : Component
{
    float age;

    /// <summary>The part that swings.</summary>
    public required Node Broom { get; init; }

    /// <summary>Turns its bristles to the nearest enemy when it is made.</summary>
    public required bool Aims { get; init; }

    /// <summary>The degrees from one end of a stroke to the other.</summary>
    public required float Arc { get; init; }

    public required float StrokeSeconds { get; init; }

    public required float Speed { get; init; }

    protected override void OnCreate()
    {
        if (Aims && Targets.Nearest(Scene, Position) is { } target)
            Self.Angle = (Position - target.Position).Degrees - Vector2.UnitY.Degrees;
        Swing();
    }

    protected override void OnPhysicsStep()
    {
        age += Clock.StepSeconds;
        Position -= Self.Up * Speed * Clock.StepSeconds;
        Swing();
    }

    void Swing() => Broom.LocalAngle = Arc / 2 * MathF.Cos(age / StrokeSeconds * MathF.PI);
}
