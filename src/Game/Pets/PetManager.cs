namespace Skyneck.Pets;

/// <summary>Decides what a tap on a pet's card does, and moves pets into and out of the two slots.</summary>
public sealed class PetManager : Component
{
    public required PetSave Collection { get; init; }

    /// <summary>The pet in the zoom panel.</summary>
    public Pet Zoomed { get; private set; } = PetListEntity.PetList[0];

    /// <summary>The shop's offer in the buy panel.</summary>
    public BuyPet? Offer { get; private set; }

    /// <summary>The slot that the next tapped card goes into, if one is being filled.</summary>
    public PetSlot? Choosing { get; private set; }

    ShowPanel Panels => Scene.One<ShowPanel>();

    public Pet? PetIn(PetSlot slot) => slot.Load(Saves);

    public void GetBuyPet(BuyPet offer)
    {
        Offer = offer;
        Panels.ShowBuyPetPanel();
    }

    public void OnTaphadPet(Pet pet)
    {
        Saves.Save(Keys.SoldPet, pet.PetNumber);
        Scene.Sound.PlaySE(Sfx.ClickSE);
        if (Choosing is { } slot)
            Equip(slot, pet);
        else if (Scene.One<FusionPet>() is { OKfusion: true } fusion)
            fusion.SetFusionPet(pet);
        else
            OnTapZoom(pet);
    }

    /// <summary>Begins to choose a slot's pet.</summary>
    public void SetPetTrue(PetSlot slot)
    {
        Choosing = slot;
        Panels.ShowSetPetPanel();
    }

    public void SetPetFalse()
    {
        Choosing = null;
        Panels.HydeSetPetPanel();
    }

    /// <summary>Empties a slot, and gives its pet back to the collection. A pet that the collection could not keep stays.</summary>
    public bool RemovePet(PetSlot slot)
    {
        if (PetIn(slot) is { } pet)
        {
            if (!Collection.HasRoomFor(pet))
            {
                Collection.RefuseNoRoom(Scene.One<GoldCarrotManager>().NoRoomPet);
                return false;
            }
            Collection.PetNumberSave(pet);
        }
        slot.Empty(Saves);
        return true;
    }

    /// <summary>Empties a slot whose pet has gone into a fusion.</summary>
    public void SetPetFusion(PetSlot slot)
    {
        slot.Empty(Saves);
        slot.SaveEmptyCaptions(Saves);
    }

    protected override void OnFirstFrame() => Clock.Speed = 1;

    void OnTapZoom(Pet pet)
    {
        Zoomed = pet;
        Panels.ShowZoomPetPanel();
    }

    void Equip(PetSlot slot, Pet pet)
    {
        if (PetIn(slot.Other)?.Species == pet.Species)
            Scene.One<GoldCarrotManager>().OnTapNoPetText();
        else if (Collection.CountOf(pet) > 0 && (PetIn(slot) == pet || RemovePet(slot)))
        {
            // A copy swapped for a copy of the same pet changes nothing.
            if (PetIn(slot) != pet)
            {
                Collection.Take(pet);
                slot.Fill(Saves, pet);
            }
            SetPetFalse();
        }
    }
}
