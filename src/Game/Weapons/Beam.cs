namespace Skyneck.Weapons;

/// <summary>Points the way the stick is pushed, or the opposite way. With the stick at rest it points as the last beam did.</summary>
public sealed class Beam : Component
{
    /// <summary>It is the Super form's second beam, which points backwards.</summary>
    public required bool IsBeam2 { get; init; }

    protected override void OnCreate() => Aim();

    protected override void OnFrame() => Aim();

    void Aim()
    {
        var player = Scene.One<Player>();
        var stick = player.joystick.Axes;
        if (stick != Vector2.Zero && IsBeam2)
            player.BeamQuaternion2 = (-stick).Degrees;
        else if (stick != Vector2.Zero)
            player.BeamQuaternion1 = stick.Degrees;
        Self.Angle = IsBeam2 ? player.BeamQuaternion2 : player.BeamQuaternion1;
    }
}
