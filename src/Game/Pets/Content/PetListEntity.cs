namespace Skyneck.Pets;

/// <summary>The pet table: every species at every level.</summary>
public static class PetListEntity
{
    /// <summary>In the order of their numbers.</summary>
    public static readonly IReadOnlyList<Pet> PetList =
    [
        .. from level in Enumerable.Range(0, Pet.TopLevel + 1)
           from row in PetRoster.Species.Index()
           select new Pet(row.Item, row.Index + 1, level),
    ];

    /// <summary>In the order of the collection: the highest level first, and gold before normal.</summary>
    public static readonly IReadOnlyList<Pet> BestFirst = [.. PetList.OrderByDescending(pet => (pet.Level, pet.Pool == PetPool.Gold))];

    static readonly Dictionary<string, Pet> ByName = PetList.ToDictionary(pet => pet.PetName);

    public static Pet Of(int species, int level = 0) => PetList[level * PetRoster.Species.Count + species - 1];

    public static Pet? Numbered(int number) => PetList.ElementAtOrDefault(number - 1);

    public static Pet? Named(string name) => ByName.GetValueOrDefault(name);
}
