using Skyneck.Pets;

namespace Skyneck.Dev;

/// <summary>Saved values that give a game its pets.</summary>
public static class PetSetup
{
    /// <summary>A copy for each time that a pet is named.</summary>
    public static (string, object)[] Owning(params IEnumerable<string> cards) =>
        [.. cards.CountBy(name => name).SelectMany(pet => new (string, object)[] { (pet.Key, true), ($"{pet.Key}count", pet.Value) })];

    public static (string, object) Equipped(int slot, string pet) => ($"SetPet{slot}", PetListEntity.Named(pet)!.PetNumber);
}
