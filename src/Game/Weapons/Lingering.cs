namespace Skyneck.Weapons;

/// <summary>Ends a weapon that hurts for as long as it overlaps, and lets go of the last enemy that entered it.</summary>
public sealed class Lingering(float lifetime) : Component
{
    /// <summary>The last enemy that entered, as long as none has left since.</summary>
    Node? enemy;

    /// <summary>Letting go also takes the Super halo's mark off.</summary>
    public bool ClearsHaloMark { get; init; }

    /// <summary>It lets go of a boss as of any other enemy.</summary>
    public bool ReleasesBoss { get; init; } = true;

    protected override void OnCreate() => After(lifetime, Expire);

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.Enemy)
            enemy = contact.Other;
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Other.Tag == Tags.Enemy)
            enemy = null;
    }

    void Expire()
    {
        if (enemy?.Find<Foe>() is { } foe && (ReleasesBoss || foe is Enemy))
        {
            foe.isWeapon = false;
            foe.HaloDead &= !ClearsHaloMark;
        }
        Self.Destroy();
    }
}
