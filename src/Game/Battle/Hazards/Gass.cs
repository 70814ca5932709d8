namespace Skyneck.Battle;

/// <summary>A gas cloud.</summary>
public sealed class Gass(float GassDamage) : HarmfulArea(GassDamage);
