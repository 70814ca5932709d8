using Skyneck.Skills;

namespace Skyneck.Battle;

/// <summary>A row of the hit table.</summary>
/// <param name="Total">The weapon whose damage total it adds to.</param>
public sealed record Hit(HitKind Kind, Skill? Total = null, bool KnocksBack = false, Status Status = Status.None);

public enum HitKind
{
    /// <summary>Deals its <see cref="Atk"/> once.</summary>
    Direct,

    /// <summary>Deals its <see cref="Atk"/> again and again while it overlaps.</summary>
    Lingering,

    /// <summary>Deals its <see cref="GiraffeDamage"/>, without flash or sound.</summary>
    Cannon,

    /// <summary>Only brings its status.</summary>
    Harmless,
}

public enum Status { None, HaloMark, Slow, Stop, Poison, Carrot }
