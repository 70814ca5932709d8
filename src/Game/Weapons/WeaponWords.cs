namespace Skyneck.Weapons;

/// <summary>What a weapon is called.</summary>
/// <param name="Counted">Says how many projectiles there are now; {0} stands for the count.</param>
public sealed record WeaponWords(string Name, string SuperName, string Counted = "");
