using Skyneck.Skills;

namespace Skyneck.Battle;

/// <summary>A row of the hit table.</summary>
/// <param name="Total">The weapon whose damage total it adds to.</param>
public sealed record Hit(HitKind Kind, Skill? Total = null, bool KnocksBack = false, Status Status = Status.None);
