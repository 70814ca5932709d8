namespace Skyneck.Weapons;

/// <summary>Points the way the stick is pushed, or the opposite way. With the stick at rest it points as the last beam did.</summary>
public sealed class Beam : Component
{
    public required bool Backwards { get; init; }

    protected override void OnCreate() => Aim();

    protected override void OnFrame() => Aim();

    void Aim()
    {
        var player = Scene.One<Player>();
        var stick = player.joystick.Axes;
        Self.Angle = Backwards
            ? player.BeamQuaternion2 = stick == Vector2.Zero ? player.BeamQuaternion2 : (-stick).Degrees
            : player.BeamQuaternion1 = stick == Vector2.Zero ? player.BeamQuaternion1 : stick.Degrees;
    }
}
