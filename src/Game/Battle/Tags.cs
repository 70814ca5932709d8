namespace Skyneck.Battle;

/// <summary>The tags of a battle's objects. Those of weapons are in <see cref="HitTags"/>.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "enemy";
    public const string EnemyBullet = "EnemyBullet";
    public const string Gas = "gass";
    public const string Flame = "Flame";
    public const string Exp = "Exp";
    public const string Carrot = "Carrot";
    public const string Heal = "heal";
    public const string Shop = "Shop";
    public const string Spawner = "Spawner";
}
