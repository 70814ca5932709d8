namespace Skyneck.Battle;

/// <summary>The explosion that an enemy leaves.</summary>
public sealed class EnemyBom(float BomDamage) : HarmfulArea(BomDamage);
