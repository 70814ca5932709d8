namespace Skyneck.Weapons;

/// <summary>A lobbed arrow: kicked upwards and a little aside, it tips over away from the player.</summary>
public sealed class Arrow : Component
{
    const float Lift = 7;
    const float Spread = 2.8f;

    /// <summary>Degrees a frame, paused or not.</summary>
    const float Tip = 0.8f;

    protected override void OnCreate() => Self.Get<Body>().AddImpulse(new(Dice.Between(-Spread, Spread), Lift));

    protected override void OnFrame() => Self.Angle += Position.X < Scene.One<Player>().Position.X ? Tip : -Tip;
}
