namespace Skyneck.Weapons;

/// <summary>A bomb or a bundle of dynamite: thrown at the nearest enemy, it blows up on the first that it touches.</summary>
public sealed class Bomb : Component
{
    public required float speed { get; init; }

    /// <summary>The blast, which does the damage.</summary>
    public required Node Explosion { get; init; }

    /// <summary>The bomb's own picture.</summary>
    public required Node Sp { get; init; }

    public required float BlastSeconds { get; init; }

    protected override void OnCreate()
    {
        if (Targets.SerchTag(Scene, Position) is { } target)
            Self.Get<Body>().Velocity = (target.Position - Position).Unit * speed;
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag != Tags.Enemy || Explosion.IsOn)
            return;
        Self.Get<Body>().Velocity = Vector2.Zero;
        Explosion.SwitchOn();
        Sp.SwitchOff();
        After(BlastSeconds, Self.Destroy);
    }
}
