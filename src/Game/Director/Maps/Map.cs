namespace Skyneck.Director;

/// <summary>An endless ground and what is strewn over it. A patch or bit that is listed twice turns up twice as often.</summary>
/// <param name="Folder">Where its pictures are, under maps/. Each has a variant "dark".</param>
/// <param name="Patches">Wide, soft changes of tone, which may overlap.</param>
/// <param name="Landmarks">Shallows, paving and the like, far apart: up to five, flat enough to walk over.</param>
/// <param name="Bits">Tufts, pebbles and the like, which keep off the landmarks.</param>
/// <param name="Light">What drifts over it at night, from maps/lights/.</param>
/// <param name="Burns">Whether flames stand on it.</param>
public sealed record Map(
    string Folder, Colour Day, Colour Night, string[] Patches, string[] Landmarks, string[] Bits, string Light, bool Burns = false);
