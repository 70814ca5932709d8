namespace Skyneck.Pets;

/// <summary>Fuses two copies of a pet into one of the next level.</summary>
public sealed class FusionPet : Component
{
    public const float FusingSeconds = 0.7f;

    const int Needed = 2;

    public required PetSave Collection { get; init; }

    public required Node FusionPanel { get; init; }

    /// <summary>Holds a card for each copy that could be the partner.</summary>
    public required Widget FusionPetObj { get; init; }

    /// <summary>Shows the result.</summary>
    public required Node FusionAnimPanel { get; init; }

    /// <summary>The pet that was gathered last.</summary>
    public Pet Gathered { get; private set; } = PetListEntity.PetList[0];

    public Pet Result => Gathered.Next!;

    /// <summary>The slot that the gathering began from; none for a zoomed card.</summary>
    public PetSlot? Origin { get; private set; }

    public bool HasPartner { get; private set; }

    /// <summary>A tap on a card picks the partner.</summary>
    public bool OKfusion => FusionPanel.IsOn;

    /// <summary>Fusing now would use up a pet that is in a slot.</summary>
    public bool TakesEquipped => Collection.CountOf(Gathered) < Needed && CanFuse(Gathered);

    /// <summary>Its copies in the list and in the slots.</summary>
    public int CopiesOf(Pet pet) => Collection.CountOf(pet) + SlotsHolding(pet).Count();

    public bool CanFuse(Pet pet) => pet.Next is not null && CopiesOf(pet) >= Needed;

    /// <summary>Opens the fusion panel on a pet: one copy is the base, and the others are candidates.</summary>
    public void GetFusionPet(Pet? pet, PetSlot? origin = null)
    {
        if (pet?.Next is null || CopiesOf(pet) == 0)
            return;
        (Gathered, Origin, HasPartner) = (pet, origin, false);
        FusionPetObj.DestroyChildren();
        FusionPetObj.Holding(Enumerable.Range(1, CopiesOf(pet) - 1).Select(_ => new OnPetObj(pet)));
        FusionPanel.SwitchOn();
    }

    /// <summary>Makes the first candidate the partner.</summary>
    public void SetFusionPet(Pet tapped)
    {
        if (HasPartner || tapped != Gathered || FusionPetObj.Children is not [var first, ..])
            return;
        first.Destroy();
        HasPartner = true;
    }

    /// <summary>Takes exactly two copies, the listed ones first. A result that could not be kept is refused.</summary>
    public void Fusion()
    {
        if (!HasPartner || !CanFuse(Gathered))
            return;
        if (!Collection.HasRoomFor(Result))
        {
            Collection.RefuseNoRoom(Scene.One<GoldCarrotManager>().NoRoomPet);
            return;
        }
        Collection.PetNumberSave(Result);
        for (var copy = 0; copy < Needed; copy++)
            if (!Collection.Take(Gathered))
                Scene.One<PetManager>().SetPetFusion(SlotsHolding(Gathered).First());
        Collection.Rebuild();

        OnTapFalse();
        FusionAnimPanel.SwitchOn();
        After(FusingSeconds, Scene.One<SE>().OnTapFusionGetPetSE);
    }

    /// <summary>Closes the fusion panel, and forgets the partner.</summary>
    public void OnTapFalse()
    {
        HasPartner = false;
        FusionPetObj.DestroyChildren();
        FusionPanel.SwitchOff();
    }

    IEnumerable<PetSlot> SlotsHolding(Pet pet) => PetSlot.Both.Where(slot => slot.Load(Saves) == pet);
}
