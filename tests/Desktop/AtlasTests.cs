/*
 * Checks the steps that bring pictures onto a shared sheet: where ShelfPacker places them, which
 * pixel size StampSize picks, and how Cutout trims and frames a bitmap. The last test draws whole
 * frames in a real window and compares their bytes.
 */
using SkiaSharp;
using Skyneck.Desktop;

namespace Skyneck.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Places_never_overlap_or_leave_the_sheet_and_a_full_sheet_recovers()
    {
        var packer = new ShelfPacker(512, 256);
        var random = new Random(1);
        var taken = new List<Rect>();
        var (width, height) = (40, 40);
        // Sizes vary until Place returns null for a full sheet; the fixed seed keeps the sequence
        // repeatable.
        while (packer.Place(width, height) is var (x, y))
        {
            var place = new Rect(x, y, width, height);
            Assert.Equal(place, place.Within(new(0, 0, 512, 256)));
            Assert.DoesNotContain(taken, place.Overlaps);
            taken.Add(place);
            (width, height) = (random.Next(3, 60), random.Next(3, 60));
        }

        // A packer that gave up early would pass the checks above, so more than a third of the
        // 131072 pixels, 43690, must be taken.
        Assert.True(taken.Sum(place => place.Width * place.Height) > 512 * 256 / 3);
        packer.Clear();
        Assert.NotNull(packer.Place(512, 256));
    }

    [Theory]
    [InlineData(0.2f, 0.2f)]
    [InlineData(96, 96)]
    [InlineData(3000, 2)]
    [InlineData(1080, 1920)]
    [InlineData(50_000, 90_000)]
    public void No_size_is_rasterised_again_every_frame_or_without_bound(float width, float height)
    {
        for (var zoom = 0.5f; zoom < 2; zoom += 0.01f)
        {
            var shown = new Vector2(width, height) * zoom;
            var pixels = StampSize.For(shown);

            // A size picked for one zoom must also serve 8 per cent either way, so a small change
            // of zoom needs no new raster.
            Assert.True(StampSize.Serves(pixels, shown * 1.08f) && StampSize.Serves(pixels, shown * 0.92f), $"{pixels} for {shown}");
            Assert.InRange(pixels.X * pixels.Y, 1, 4_500_000);
        }
    }

    /// <summary>
    /// A square that fills the bitmap grows from 10 to 12 and stays opaque to its last row. A
    /// square of 2 in a clear margin comes out as 6 with a clear last row, and an empty bitmap
    /// still gives 3 by 3.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 12, uint.MaxValue)]
    [InlineData(4, 2, 6, 0u)]
    [InlineData(0, 0, 3, 0u)]
    public void A_tile_keeps_a_solid_edge_and_a_figure_loses_its_margin(int from, int side, int keptWithFrame, uint corner)
    {
        using var bitmap = new SKBitmap(10, 10, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        bitmap.Erase(SKColors.White, SKRectI.Create(from, from, side, side));

        var cutout = new Cutout(bitmap);
        var lastRow = new uint[cutout.Width];
        cutout.CopyRow(cutout.Height - 1, lastRow);

        Assert.Equal((keptWithFrame, keptWithFrame), (cutout.Width, cutout.Height));
        Assert.All(lastRow, pixel => Assert.Equal(corner, pixel));
    }

    [WindowFact]
    public void A_large_pictures_first_showing_spoils_nothing_that_was_drawn_before_it()
    {
        using var window = new DesktopWindow(new ArtLibrary(), new SystemFonts(), waitForMonitor: false);
        using var game = TestGame.AtHome(("GoldCarrot", 30));
        // Something has to be drawn before the large picture appears, or there would be nothing
        // for it to spoil.
        Frame();

        // The rays behind the egg are too large for the sheet.
        game.Tap("ShowStore").Tap("OpenN").Wait(1);

        Assert.True(Frame().SequenceEqual(Frame()), "The same frame looked different the second time.");

        byte[] Frame()
        {
            using var bitmap = window.Capture(game.Game, new((int)Screen.Width, (int)Screen.Height));
            return bitmap.Bytes;
        }
    }
}
