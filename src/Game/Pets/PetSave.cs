namespace Skyneck.Pets;

/// <summary>The collection: the copies that the player owns outside the slots, and the list of their cards.</summary>
public sealed partial class PetSave : Component
{
    readonly int[] counts = new int[PetListEntity.PetList.Count];

    /// <summary>The owned list: one card a copy.</summary>
    public required Widget hadPetParent { get; init; }

    GoldCarrotManager Store => Scene.One<GoldCarrotManager>();

    public int CountOf(Pet pet) => counts[pet.Index];

    /// <summary>Adds a copy. Its card stands last until the next rebuild.</summary>
    public void PetNumberSave(Pet pet)
    {
        SaveOneMore(pet);
        hadPetParent.Adopt(new OnPetObj(pet));
    }

    /// <summary>Removes a copy, if there is one, and rebuilds the list.</summary>
    public bool Take(Pet pet)
    {
        if (CountOf(pet) == 0)
            return false;
        SaveCount(pet, CountOf(pet) - 1);
        Rebuild();
        return true;
    }

    /// <summary>
    /// Sells a copy of the pet that was tapped last. Without a copy, nothing is paid; with no room for its price,
    /// nothing is sold.
    /// </summary>
    public void SoldPet()
    {
        if (PetListEntity.Numbered(Saves.Load(Keys.SoldPet)) is not { } pet || CountOf(pet) == 0)
            return;
        if (!Saves.HasRoomFor(Keys.Carrot, pet.Price))
            RefuseNoRoom(Store.NoRoomCarrot);
        else if (Take(pet))
            SoldPetGetCarrot(pet);
    }

    /// <summary>Says that something would not fit, and so was not done.</summary>
    public void RefuseNoRoom(Notice what) => Store.Refuse(Payment.NoRoom, what);

    public void ShowRewardedCarrot() => ScoreAnimation(Gifts.Carrots.Amount, Gifts.Carrots.Seconds);

    public void Rebuild()
    {
        hadPetParent.DestroyChildren();
        OnLoad();
    }

    protected override void OnCreate() => OnLoad();

    /// <summary>Reads every count from the save, and lists a card for each copy.</summary>
    void OnLoad()
    {
        foreach (var pet in PetListEntity.BestFirst)
        {
            counts[pet.Index] = Saves.Load(Keys.PetOwned(pet)) ? Saves.Load(Keys.PetCount(pet)) : 0;
            for (var copy = 0; copy < CountOf(pet); copy++)
                hadPetParent.Adopt(new OnPetObj(pet));
        }
    }

    void SaveOneMore(Pet pet) => SaveCount(pet, Math.Min(Saves.Load(Keys.PetCount(pet)) + 1, Keys.MostCopies));

    void SaveCount(Pet pet, int count)
    {
        Saves.Save(Keys.PetCount(pet), counts[pet.Index] = count);
        Saves.Save(Keys.PetOwned(pet), count > 0);
    }

    void SoldPetGetCarrot(Pet pet) => ScoreAnimation(pet.Price, pet.Pool.CountUpSeconds[pet.Level]);

    void ScoreAnimation(int carrots, float seconds) => Store.CarrotText.Credit(carrots, seconds);
}
