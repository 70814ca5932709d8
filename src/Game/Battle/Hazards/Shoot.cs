namespace Skyneck.Battle;

/// <summary>Makes an enemy shoot.</summary>
public sealed class Shoot(Template bullet, float time) : Emitter(bullet, time);
