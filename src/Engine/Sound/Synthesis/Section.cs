namespace Skyneck.Engine.Synthesis;

/// <summary>A stretch of a tune: its chords, bar by bar ("C | Dm G7"), and who plays what over them.</summary>
public sealed record Section(string Chords, params Line[] Lines);
