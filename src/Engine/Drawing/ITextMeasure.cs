namespace Skyneck.Engine;

/// <summary>Tells how wide a line of text is in the host's font.</summary>
public interface ITextMeasure
{
    /// <summary>The width of one line whose full-width glyphs are <paramref name="size"/> wide.</summary>
    float WidthOf(ReadOnlySpan<char> line, float size);
}
