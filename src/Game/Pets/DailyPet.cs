namespace Skyneck.Pets;

/// <summary>The daily shop: four normal pets, drawn when the home screen first opens on a new day.</summary>
public sealed class DailyPet : Component
{
    public const int Offers = 4;

    public required Widget TodayParent { get; init; }

    /// <summary>Builds a pet's card for the shop.</summary>
    public required Func<Pet, Widget> ShopCard { get; init; }

    public static string DateTimeString(DateTimeOffset day) => Days.Write(day);

    protected override void OnCreate()
    {
        var today = DateTimeString(Scene.Host.Calendar.GetLocalNow());
        if (Saves.Load(Keys.Today) != today)
        {
            BuyPet.KeyDestroy(Saves);
            Saves.Save(Keys.TodayList, ToDayPetList());
            Saves.Save(Keys.Today, today);
        }
        TodayParent.Holding(Saves.Load(Keys.TodayList).Select(name => ShopCard(PetListEntity.Named(name)!)));
    }

    string[] ToDayPetList() => [.. Dice.Deal(PetPool.Normal.Pets, Offers).Select(pet => pet.PetName)];
}
