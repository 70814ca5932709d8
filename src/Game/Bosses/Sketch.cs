namespace Skyneck.Bosses;

/// <summary>One picture of a <see cref="Hint"/>.</summary>
/// <param name="Letters">Written over the picture, or in its place.</param>
/// <param name="Badge">A small picture in its corner.</param>
/// <param name="Width">As a share of the strip's height.</param>
public sealed record Sketch(string Art = "", string Letters = "", string Badge = "", float Width = 1, bool Mirrored = false);
