namespace Skyneck.Pets;

/// <summary>One species at one level: a row of the pet table.</summary>
public sealed class Pet(PetSpecies kind, int species, int level)
{
    public const int TopLevel = 3;

    /// <summary>From 1 to 31.</summary>
    public int Species => species;

    public int Level => level;

    public PetPool Pool => PetPool.Gold.Holds(species) ? PetPool.Gold : PetPool.Normal;

    /// <summary>What the save calls it: 1 to 31 at level 0, 32 to 62 at level 1, and so on.</summary>
    public int PetNumber => level * PetRoster.Species.Count + species;

    public int Index => PetNumber - 1;

    /// <summary>The name of its card, and the stem of its save keys.</summary>
    public string PetName { get; } = level == 0 ? $"Pet{species}" : $"Pet{species}_{level}";

    public string Art { get; } = $"pets/{kind.Art}".Variant($"{level}", when: level > 0);

    public string NameText => kind.Name;

    public string PetText { get; } = kind.Effects[level].Describe();

    public PetEffect Effect => kind.Effects[level];

    /// <summary>What two of it fuse into.</summary>
    public Pet? Next => level < TopLevel ? PetListEntity.Of(species, level + 1) : null;

    /// <summary>The carrots that it sells for.</summary>
    public int Price => Pool.BasePrice << level;

    public override string ToString() => PetName;
}
