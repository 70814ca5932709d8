/*
 * Builds the two curtains that hide a change of scene, each a widget whose entrance is a wipe.
 * Closing returns one that is switched off, so its holder has to switch it on when the scene ends;
 * Opening returns one that is on at once and carries StartAnim. Both hand their wipe to Curtain,
 * which lays a badge over the hide that PaintHide draws.
 */
namespace Skyneck.Shell;

/// <summary>The curtain between scenes: giraffe hide that wipes up over the old scene and on, off the new one.</summary>
static class CoverView
{
    const float WipeSeconds = 0.45f;
    const float HemRadius = 60;
    /// <summary>
    /// The hem's discs stick out past the top and bottom edges, so a shift by the screen height
    /// alone would leave them in sight.
    /// </summary>
    const float Travel = Screen.Height + HemRadius * 2;

    public static Widget Closing()
    {
        var wipe = new Move(WipeSeconds, t => Pose.Rest with { Offset = new(0, Travel * (1 - Ease.Out(t))) });
        return new Widget("Cover") { Blocks = true, Depth = Depths.Cover }.Holding(Curtain(wipe)).Off();
    }

    public static Widget Opening()
    {
        // Opacity holds at 1 until the wipe ends, then drops to 0.
        var wipe = new Move(WipeSeconds, t => Pose.Rest with { Offset = new(0, -Travel * Ease.In(t)), Opacity = t < 1 ? 1 : 0 });
        return new Widget("StartAnim") { Depth = Depths.Cover }.With(new StartAnim()).Holding(Curtain(wipe));
    }

    static Widget Curtain(Move wipe) => Pile(
            new Painting(PaintHide),
            Pile(
                    new Painting((canvas, area) =>
                    {
                        canvas.Disc(area.Centre, area.Width / 2, Palette.Ink);
                        canvas.Disc(area.Centre, area.Width / 2 - Sizes.Outline, Palette.Cream);
                    }),
                    Picture(CarrotArt, 84).Shifted(-84, 30).Moving(Moves.Float),
                    Picture("friends/hero", 180).Shifted(34, -6).Moving(Moves.Hop))
                .Sized(340, 340))
        .With(new Motion { Entrance = wipe });

    static void PaintHide(ICanvas canvas, Rect area)
    {
        // Ink discs go down first and hide-coloured ones over them, leaving a rim of ink; the box
        // then covers their inner halves.
        foreach (var (colour, grown) in (ReadOnlySpan<(Colour, float)>)[(Palette.Ink, Sizes.Outline), (Palette.Hide, 0)])
            for (var x = HemRadius; x < area.Width; x += HemRadius * 2)
            {
                canvas.Disc(new(x, area.Y), HemRadius + grown, colour);
                canvas.Disc(new(x, area.Bottom), HemRadius + grown, colour);
            }
        canvas.Box(area, Palette.Hide);

        const int Columns = 5, Rows = 8;
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                // Odd rows shift by half a column, 85: the first spot is centred at x -10 in row 0
                // and at 75 in row 1.
                var centre = new Vector2((column + row % 2 * 0.5f) * 170 - 10, 90 + row * 157);
                var size = new Vector2(84 + 40 * Geometry.Scatter(row, column, 1), 84 + 30 * Geometry.Scatter(row, column, 2));
                canvas.Box(Rect.Around(centre, size), Palette.HideSpot, 30, 90 * Geometry.Scatter(row, column, 3));
            }
    }
}
