namespace Skyneck.Battle;

/// <summary>The item that calls every orb on the field to the player.</summary>
public sealed class Vacuum : Component
{
    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag != Tags.Player)
            return;
        foreach (var orb in Scene.Tagged(Tags.Exp))
            orb.Get<CollectObj>().getVacuum = true;
        Self.Destroy();
    }
}
