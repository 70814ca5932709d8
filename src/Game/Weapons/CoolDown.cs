namespace Skyneck.Weapons;

/// <summary>How the cool-down skill and the pets shorten the wait between a weapon's volleys.</summary>
public enum CoolDown
{
    /// <summary>Both are factors, and the skill is read at every volley.</summary>
    EveryVolley,

    /// <summary>Both are factors, and the skill is read only when the weapon's level begins.</summary>
    Once,

    /// <summary>Each takes a fixed time off: see <see cref="MoonWeapon"/>.</summary>
    Subtracted,

    /// <summary>Neither counts.</summary>
    None,
}
