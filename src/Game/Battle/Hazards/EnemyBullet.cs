namespace Skyneck.Battle;

/// <summary>An enemy's shot: it flies straight at where the player stood, and hurts once.</summary>
public sealed class EnemyBullet : Component
{
    public required float speed { get; init; }

    /// <summary>Its damage, before the player's defence.</summary>
    public required float atk { get; init; }

    protected override void OnFirstFrame() => Self.Get<Body>().Velocity = (Scene.One<Player>().Position - Position).Unit * speed;

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag != Tags.Player)
            return;
        contact.Other.Get<Player>().HurtThroughDefence(atk);
        Self.Destroy();
    }
}
