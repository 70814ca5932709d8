using Skyneck.Pets;

namespace Skyneck.Dev;

/// <summary>Saved values that give a game its pets.</summary>
public static class PetSetup
{
    public static (string, object)[] Owning(params IEnumerable<(string Pet, int Copies)> owned) =>
        [.. owned.SelectMany(row => new (string, object)[] { (row.Pet, true), ($"{row.Pet}count", row.Copies) })];

    public static (string, object) Equipped(int slot, string pet) => ($"SetPet{slot}", PetListEntity.Named(pet)!.PetNumber);
}
