namespace Skyneck.Pets;

/// <summary>A creature: its name, its picture, and what it does at each of the four levels.</summary>
public sealed record PetSpecies(string Name, string Art, IReadOnlyList<PetEffect> Effects);
