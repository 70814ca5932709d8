namespace Skyneck.Shell;

/// <summary>Spins its object steadily.</summary>
public sealed class RotateSampleScript : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 10;

    protected override void OnFrame() => Self.LocalAngle += speed * Clock.Delta;
}
