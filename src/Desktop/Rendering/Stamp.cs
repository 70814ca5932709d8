using Microsoft.Xna.Framework.Graphics;

namespace Skyneck.Desktop;

/// <summary>A drawing as pixels in a texture.</summary>
/// <param name="Pixels">The size at which the whole drawing was rasterised.</param>
/// <param name="Kept">The shares of the drawing that are not clear margin.</param>
/// <param name="Source">Where those lie in the texture, in shares of it.</param>
sealed record Stamp(Texture2D Texture, Vector2 Pixels, Rect Kept, Rect Source)
{
    /// <summary>The place in the texture of a point given in shares of the drawing.</summary>
    public Vector2 SourceOf(Vector2 share) => Source.Corner + (share - Kept.Corner) / Kept.Size * Source.Size;
}
