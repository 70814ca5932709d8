namespace Skyneck.Pets;

/// <summary>The species that one kind of egg can hold.</summary>
/// <param name="BasePrice">What one of them sells for at level 0. Each level doubles it.</param>
/// <param name="CountUpSeconds">How long a sale's carrots take to count up, by level.</param>
public sealed record PetPool(string Title, string Egg, string Meadow, int First, int Last, int BasePrice, IReadOnlyList<float> CountUpSeconds)
{
    public static readonly PetPool Normal = new("ふつうのたまご", "draws/egg", "draws/meadow", 1, 20, 100, [1, 1, 1.5f, 2.5f]);
    public static readonly PetPool Gold = new("金のたまご", "draws/gold-egg", "draws/meadow@dusk", 21, 31, 300, [1, 1.5f, 2.5f, 3.5f]);

    /// <summary>Its species at level 0, as they hatch.</summary>
    public IReadOnlyList<Pet> Pets => [.. PetListEntity.PetList.Take((First - 1)..Last)];

    /// <summary>The one that strolls over its preview: the chick or the penguin, who face the front and so never walk backwards.</summary>
    public Pet Mascot => PetListEntity.Of(this == Gold ? 23 : 1);

    public bool Holds(int species) => species >= First && species <= Last;
}
