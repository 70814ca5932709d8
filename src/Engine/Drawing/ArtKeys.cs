namespace Skyneck.Engine;

/// <summary>Builds the names that pictures are drawn by.</summary>
public static class ArtKeys
{
    /// <summary>One of a picture's variants, or else the plain picture.</summary>
    public static string Variant(this string art, string variant, bool when) => when ? $"{art}@{variant}" : art;
}
