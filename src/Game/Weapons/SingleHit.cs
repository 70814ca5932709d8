namespace Skyneck.Weapons;

/// <summary>Ends a projectile at the first enemy it touches, and leaves <paramref name="remains"/> in its place, for the eye only.</summary>
public sealed class SingleHit(Template remains) : Component
{
    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag != Tags.Enemy)
            return;
        Scene.Spawn(remains, Position);
        Self.Destroy();
    }
}
