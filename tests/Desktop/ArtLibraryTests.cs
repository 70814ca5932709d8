/*
 * Checks how ArtLibrary offers one SVG as a plain picture and as variants with keys such as
 * things/flag@2. The constructor writes a small flag to a temporary folder anew for each test, and
 * Dispose deletes it.
 */
using SkiaSharp;
using Skyneck.Desktop;

namespace Skyneck.Tests;

public sealed class ArtLibraryTests : IDisposable
{
    const uint Clear = 0, Red = 0xffff0000, Green = 0xff00ff00, Blue = 0xff0000ff;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly ArtLibrary art;

    public ArtLibraryTests()
    {
        // Three squares of 10 units, so a raster of 3 by 1 has one pixel for each. The middle
        // belongs to the base and to 2, the right one only to dark2. Variant 2 turns red to green
        // and green to blue; if the swaps ran one after the other, the left square would end up
        // blue.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("things").FullName, "flag.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 10" width="300" height="100"
                 data-colours-2="#ff0000>#00ff00 #00ff00>#0000ff">
              <rect id="field" width="10" height="10" fill="#FF0000"/>
              <g data-variants="base 2"><rect x="10" width="10" height="10" fill="#00ff00"/></g>
              <use href="#field" x="20" data-variants="dark2"/>
            </svg>
            """);
        art = new ArtLibrary(folder.FullName);
    }

    [Theory]
    [InlineData("things/flag", Red, Green, Clear)]
    [InlineData("things/flag@2", Green, Blue, Clear)]
    [InlineData("things/flag@dark2", Red, Clear, Red)]
    public void A_variant_has_only_its_own_parts_and_swaps_each_colour_once(string key, uint left, uint middle, uint right)
    {
        using var bitmap = art.Find(key)!.Rasterise(3, 1);

        Assert.Equal([new SKColor(left), new SKColor(middle), new SKColor(right)], bitmap.Pixels);
    }

    [Fact]
    public void A_mistyped_variant_is_missing_rather_than_plain()
    {
        Assert.Equal(["things/flag", "things/flag@2", "things/flag@dark2"], art.Keys);
        Assert.False(art.Has("things/flag@dark"));
        Assert.False(art.Has("things/flog"));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
