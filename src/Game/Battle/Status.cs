namespace Skyneck.Battle;

/// <summary>What a hit does besides its damage.</summary>
public enum Status { None, HaloMark, Slow, Stop, Poison, Carrot }
