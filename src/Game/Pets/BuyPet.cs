namespace Skyneck.Pets;

/// <summary>One offer of the daily shop. It can be bought once a day.</summary>
public sealed class BuyPet(Pet pet) : Component
{
    readonly SaveKey<bool> bought = Keys.PetBought(pet);

    public Pet Pet => pet;

    public bool IsSoldOut => Saves.Load(bought);

    /// <summary>Forgets what has been bought today.</summary>
    public static void KeyDestroy(SaveStore saves)
    {
        foreach (var pet in PetPool.Normal.Pets)
            saves.Delete(Keys.PetBought(pet));
    }

    public void OnTap()
    {
        Scene.One<SE>().OnTapClickSE();
        Scene.One<PetManager>().GetBuyPet(this);
    }

    public void Buy()
    {
        if (IsSoldOut || !Scene.One<GoldCarrotManager>().BuyPet(pet))
            return;
        Saves.Save(bought, true);
        Scene.One<ShowPanel>().HydeBuyPetPanel();
    }
}
