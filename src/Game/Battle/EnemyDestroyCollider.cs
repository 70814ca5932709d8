namespace Skyneck.Battle;

/// <summary>A boundary that takes stragglers off the field: an enemy goes back to its pool, a mini-boss comes round again.</summary>
public sealed class EnemyDestroyCollider : Component
{
    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.Enemy)
            contact.Other.SwitchOff();
    }
}
