namespace Skyneck.Battle;

/// <summary>Hurts the player each time it comes in, whatever its defence. Staying inside does no more harm.</summary>
public abstract class HarmfulArea(float damage) : Component
{
    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.Player)
            contact.Other.Get<Player>().Hurt(damage);
    }
}
