using Skyneck.Pets;

namespace Skyneck;

// The collection and the daily shop. The slots' keys are in PetSlot.
public static partial class Keys
{
    public const int MostCopies = 9999;

    /// <summary>The pet whose card was tapped last.</summary>
    public static readonly SaveKey<int> SoldPet = PetNumber("SoldPet");

    /// <summary>The day that <see cref="TodayList"/> was drawn for.</summary>
    public static readonly SaveKey<string> Today = Day("Today");

    /// <summary>The names of the pets in the daily shop.</summary>
    public static readonly SaveKey<string[]> TodayList = new("TodayList", [], names =>
        names.Length <= DailyPet.Offers && names.Distinct().Count() == names.Length
        && names.All(name => PetPool.Normal.Pets.Contains(PetListEntity.Named(name))));

    /// <summary>The copies of a pet outside the slots.</summary>
    public static SaveKey<int> PetCount(Pet pet) => Ranged($"{pet.PetName}count", 0, 0, MostCopies);

    /// <summary>The pet's copies are listed.</summary>
    public static SaveKey<bool> PetOwned(Pet pet) => Flag(pet.PetName);

    /// <summary>The pet has been bought in today's shop.</summary>
    public static SaveKey<bool> PetBought(Pet pet) => Flag($"PetN{pet.Index}");

    /// <summary>A key that names a pet by its number; 0 is none.</summary>
    public static SaveKey<int> PetNumber(string name) => Ranged(name, 0, 0, PetListEntity.PetList.Count);
}
