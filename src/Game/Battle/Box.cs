namespace Skyneck.Battle;

/// <summary>A breakable box: any weapon opens it, and it leaves meat or a vacuum behind.</summary>
public sealed class Box : Component
{
    public const float OpenSeconds = 0.5f;

    const float VacuumChance = 0.2f;

    public required Template bacuum { get; init; }
    public required Template meet { get; init; }
    public required Motion Anim { get; init; }

    protected override void OnContact(Contact contact)
    {
        if (HitTags.IsWeapon(contact.Other.Tag))
            Run(Open());
    }

    IEnumerable<Wait> Open()
    {
        Anim.Set("open", true);
        yield return Wait.Seconds(OpenSeconds);
        Scene.Spawn(Dice.Between(0f, 1f) <= VacuumChance ? bacuum : meet, Position);
        Anim.Set("close", true);
        Self.Destroy();
    }
}
