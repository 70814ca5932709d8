namespace Skyneck.Engine;

/// <summary>Lets an object drift, fall and be pushed.</summary>
public sealed class Body : Component
{
    const float Gravity = 9.81f;

    Vector2 force;

    public Vector2 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>How much of the earth's gravity pulls it down the screen.</summary>
    public float GravityScale { get; init; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>A kinematic body keeps its velocity, and nothing pushes or pulls it.</summary>
    public bool IsKinematic { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Acts during the next physics step only.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    protected override void OnSwitchOn() => Scene.Physics.Bodies.Add(this);

    protected override void OnSwitchOff() => Scene.Physics.Bodies.Remove(this);

    internal void Move()
    {
        if (Velocity == Vector2.Zero && force == Vector2.Zero && GravityScale == 0)
            return;
        if (!IsKinematic)
        {
            var acceleration = force / Mass - new Vector2(0, Gravity * GravityScale);
            Velocity = (Velocity + acceleration * Clock.StepSeconds) / (1 + Drag * Clock.StepSeconds);
        }
        force = Vector2.Zero;
        Position += Velocity * Clock.StepSeconds;
    }
}
