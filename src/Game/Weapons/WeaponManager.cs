using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>Knows which weapons have a row among the damage shares, and which of those rows are in their Super form.</summary>
public sealed class WeaponManager : Component
{
    readonly Dictionary<Skill, bool> rowIsSuper = [];

    public bool HasRow(Skill weapon) => rowIsSuper.ContainsKey(weapon);

    public bool IsSuper(Skill weapon) => rowIsSuper.GetValueOrDefault(weapon);

    public void ShowRow(Skill weapon) => rowIsSuper.TryAdd(weapon, false);

    /// <summary>Turns the weapon's row into its Super row.</summary>
    public void Super_Get(Skill weapon) => rowIsSuper[weapon] = true;
}
