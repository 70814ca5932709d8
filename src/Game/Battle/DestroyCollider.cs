namespace Skyneck.Battle;

/// <summary>The play area around the player: a pet's plain shot that leaves it is destroyed.</summary>
public sealed class DestroyCollider : Component
{
    protected override void OnContactEnd(Contact contact)
    {
        if (contact.MovedApart && contact.Other.Tag == HitTags.Weapon)
            contact.Other.Destroy();
    }
}
