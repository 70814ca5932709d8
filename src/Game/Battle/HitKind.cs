namespace Skyneck.Battle;

/// <summary>How a hit deals its damage.</summary>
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
