/*
 * Checks that SystemFonts finds a real glyph for signs that a single font may lack.
 */
using System.Text;
using Skyneck.Desktop;

namespace Skyneck.Tests;

public sealed class SystemFontsTests
{
    [Theory]
    [InlineData('億')]
    [InlineData('％')]
    [InlineData('×')]
    public void A_sign_that_the_first_font_may_lack_still_draws(char sign)
    {
        var fonts = new SystemFonts();

        using var drawn = fonts.GlyphOf(new Rune(sign)).Body.Rasterise(32, 32);
        using var unknown = fonts.GlyphOf(new Rune(0x10fff0)).Body.Rasterise(32, 32);

        Assert.True(fonts.Has(new Rune(sign)));
        // This rules out a blank glyph; the comparison with a private-use code point rules out a
        // placeholder.
        Assert.Contains(drawn.Pixels, pixel => pixel.Alpha > 200);
        Assert.NotEqual(unknown.Pixels, drawn.Pixels);
    }
}
