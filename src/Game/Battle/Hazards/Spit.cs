namespace Skyneck.Battle;

/// <summary>Makes an enemy spit gas.</summary>
public sealed class Spit(Template gass, float time) : Emitter(gass, time);
