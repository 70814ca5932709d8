namespace Skyneck.Pets;

/// <summary>A pet's shot: it flies straight the way it was aimed, and ends on the first enemy unless it pierces.</summary>
public class PlayerBullet : Component
{
    public required float speed { get; init; }

    public bool Pierces { get; init; }

    protected override void OnFirstFrame()
    {
        if (Self.Get<PlayerLookAt2D>().nearObj is not null)
            Self.Get<Body>().Velocity = Self.Up * speed;
    }

    protected override void OnContact(Contact contact)
    {
        if (!Pierces && contact.Other.Tag == Tags.Enemy)
            End();
    }

    protected virtual void End() => Self.Destroy();
}
