namespace Skyneck.Weapons;

/// <summary>Swings a broom to and fro from the tip of its handle, while it works its way forward, bristles first.</summary>
public sealed class Sweeping : Component
{
    float age;

    /// <summary>The part that swings.</summary>
    public required Node Broom { get; init; }

    /// <summary>The degrees from one end of a stroke to the other.</summary>
    public required float Arc { get; init; }

    public required float StrokeSeconds { get; init; }

    public required float Speed { get; init; }

    protected override void OnCreate() => Swing();

    protected override void OnPhysicsStep()
    {
        age += Clock.StepSeconds;
        Position -= Self.Up * Speed * Clock.StepSeconds;
        Swing();
    }

    void Swing() => Broom.LocalAngle = Arc / 2 * MathF.Cos(age / StrokeSeconds * MathF.PI);
}
