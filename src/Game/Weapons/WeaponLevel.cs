using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>A row of a weapon's table.</summary>
/// <param name="Count">How many projectiles a volley makes.</param>
/// <param name="Attack">One hit, before the player's own attack.</param>
/// <param name="Interval">The seconds between volleys, before any cool-down.</param>
/// <param name="Size">A projectile's longer side, in units.</param>
/// <param name="Seconds">How long a projectile lives.</param>
/// <param name="News">The card's first line; <see cref="WeaponCards"/> fills in {count}, {seconds} and {size}.</param>
public sealed record WeaponLevel(int Number, int Count, float Attack, float Interval, float Size, float Seconds, string News)
{
    public bool IsSuper => Number == LevelObjects.Super;

    /// <summary>A picture, in its Super variant for the Super form.</summary>
    public string Art(string art) => art.Variant("super", when: IsSuper);

    /// <summary>A picture that has a variant for every level.</summary>
    public string ArtByLevel(string art) => IsSuper ? Art(art) : art.Variant($"{Number}", when: Number > 1);
}
