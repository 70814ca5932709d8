namespace Skyneck.Weapons;

/// <summary>Shoots off in a random direction at a random pace, and stops dead at the first thing it meets.</summary>
public sealed class PinBall(float speed) : Component
{
    const int Spread = 10;

    /// <summary>It meets only enemies: on the weapons' layer the play area around it would stop it at once.</summary>
    public static readonly Layer Layer = new(nameof(PinBall));

    protected override void OnCreate() =>
        Self.Get<Body>().Velocity = new Vector2(Dice.Whole(-Spread, Spread), Dice.Whole(-Spread, Spread)) * speed;

    protected override void OnContact(Contact contact) => Self.Get<Body>().Velocity = Vector2.Zero;
}
