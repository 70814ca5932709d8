namespace Skyneck.Pets;

/// <summary>The species that one kind of egg can hold.</summary>
/// <param name="BasePrice">What one of them sells for at level 0. Each level doubles it.</param>
/// <param name="CountUpSeconds">How long a sale's carrots take to count up, by level.</param>
public sealed record PetPool(string Title, string Egg, int First, int Last, int BasePrice, IReadOnlyList<float> CountUpSeconds)
{
    public static readonly PetPool Normal = new("ふつうのたまご", "draws/egg", 1, 20, 100, [1, 1, 1.5f, 2.5f]);
    public static readonly PetPool Gold = new("金のたまご", "draws/gold-egg", 21, 31, 300, [1, 1.5f, 2.5f, 3.5f]);

    /// <summary>Its species at level 0, as they hatch.</summary>
    public IReadOnlyList<Pet> Pets => [.. PetListEntity.PetList.Take((First - 1)..Last)];

    /// <summary>The one that strolls over its preview.</summary>
    public Pet Mascot => PetListEntity.Of(First);

    public bool Holds(int species) => species >= First && species <= Last;
}
