namespace Skyneck.Pets;

/// <summary>Puts the equipped pets to work in a normal stage. It sits on the player's object, after <see cref="Player"/>.</summary>
public sealed class PetEffects : Component
{
    readonly List<(Pet Pet, PetSlot Slot)> party = [];
    Explosion? explosion;

    public required Player Player { get; init; }

    protected override void OnCreate()
    {
        if (!Player.InBossStage)
            PetEffect();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (pet, slot) in party)
            Run(pet.Effect.Routine(Player, slot));
    }

    protected override void OnContact(Contact contact)
    {
        if (explosion is not null && contact is { IsSolid: true, Other.Tag: Tags.Enemy })
            Scene.Spawn(explosion.Blast.Template, Position);
    }

    void PetEffect()
    {
        foreach (var slot in PetSlot.Both)
            if (slot.Load(Saves) is { } pet)
            {
                party.Add((pet, slot));
                pet.Effect.Prepare(Player);
            }

        // Of two that could explode, only the earlier species does.
        explosion = party.OrderBy(member => member.Pet.Species).Select(member => member.Pet.Effect).OfType<Explosion>().FirstOrDefault();
    }
}
