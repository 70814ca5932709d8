namespace Skyneck.Battle;

/// <summary>A boundary that destroys the enemy shots that reach it.</summary>
public sealed class EBDestroy : Component
{
    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.EnemyBullet)
            contact.Other.Destroy();
    }
}
