/*
 * Finds a bold font for each character and keeps the resulting glyph. The constructor builds a
 * list of fonts in order of preference; Has, WidthOf and GlyphOf search it from the front. Glyphs
 * are cached by character, and reading the font list happens under a lock on that list.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Skyneck.Desktop;

/// <summary>The installed Japanese fonts; each character comes from the first that has it. Needs no window; threads may share it.</summary>
public sealed class SystemFonts : ITextMeasure
{
    static readonly string[] Families =
        ["M PLUS 1", "Hiragino Maru Gothic ProN", "Yu Gothic UI", "Meiryo", "Noto Sans CJK JP", "MotoyaLMaru"];

    readonly List<SKFont> fonts;
    readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();

    /// <exception cref="SetupException">No installed font can write Japanese.</exception>
    public SystemFonts()
    {
        var system = FontManager();
        // Intersect keeps the order of Families, so that array sets the preference. The system's
        // own choice for あ comes last.
        fonts = Families.Intersect(system.FontFamilies)
            .Select(family => system.MatchFamily(family, SKFontStyle.Bold))
            .Append(system.MatchCharacter(null, SKFontStyle.Bold, ["ja"], 'あ'))
            .Where(typeface => typeface is not null)
            .Select(Bold)
            .ToList();

        // Passing this check also means the list is not empty, which Load needs for its fallback
        // to fonts[0].
        if (!"あア億".EnumerateRunes().All(Has))
            throw new SetupException("No Japanese font was found. Install M PLUS 1 or Noto Sans CJK JP (Debian, Ubuntu: apt install fonts-mplus).");
    }

    public bool Has(Rune character) => FontWith(character) is not null;

    public float WidthOf(ReadOnlySpan<char> line, float size)
    {
        // Advances are in text sizes, so 1 and 0.5 at size 40 give 60.
        float width = 0;
        foreach (var character in line.EnumerateRunes())
            width += GlyphOf(character).Advance;
        return width * size;
    }

    internal Glyph GlyphOf(Rune character) => glyphs.GetOrAdd(character, static (character, self) => self.Load(character), this);

    Glyph Load(Rune character)
    {
        // FontWith takes this lock again, which the same thread may do.
        lock (fonts)
            return new Glyph(FontWith(character) ?? fonts[0], character.Value);
    }

    SKFont? FontWith(Rune character)
    {
        lock (fonts)
            return fonts.Find(font => font.ContainsGlyph(character.Value));
    }

    static SKFontManager FontManager()
    {
        try
        {
            return SKFontManager.Default;
        }
        catch (Exception cause) when (cause.GetBaseException() is DllNotFoundException)
        {
            throw new SetupException("The system's fonts cannot be read. Install fontconfig (Debian, Ubuntu: apt install libfontconfig1).", cause);
        }
    }

    /// <summary>
    /// Only a face that is not bold already is thickened.
    /// </summary>
    static SKFont Bold(SKTypeface typeface) =>
        new(typeface, Glyph.Em) { Embolden = !typeface.IsBold, Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
