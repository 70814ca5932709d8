/*
 * Builds a switched-off panel for one sight, with a painted night sky behind its title, picture
 * and caption; the title is looked up in the climb's milestones.
 */
namespace Skyneck.Shell.Climb;

/// <summary>A milestone's picture on the curtain, with its name and a line about it.</summary>
static class MilestoneView
{
    const string WarpTitle = "ワープ！";

    public static Widget Display(Sight sight) => Pile(
        new Painting(PaintNight),
        Column(Sizes.TightGap,
            Headline(TitleOf(sight), Sizes.TitleText + 10).Coloured(Palette.Gold),
            Picture(sight.Art, 520).Moving(Moves.Float),
            Headline(sight.Caption, Sizes.BodyText)).Top(326)).Named(sight.Name).Off();

    /// <summary>
    /// Some milestone has to hold this sight, or First throws. One without a goal gets the warp
    /// title.
    /// </summary>
    static string TitleOf(Sight sight) => Way.Milestones.First(milestone => milestone.Sight == sight).Goal ?? WarpTitle;

    static void PaintNight(ICanvas canvas, Rect area)
    {
        var glow = area.Centre + new Vector2(0, 34);
        canvas.Gradient(area, Zones.Night, Zones.Dusk);
        // The constant time keeps these stars from twinkling.
        Starfield.PaintStars(canvas, sunk: 70, seconds: 0);
        for (var ring = 0; ring < 3; ring++)
            canvas.Disc(glow, 200 + 34 * ring, Palette.Violet.Faded(0.1f));
        canvas.Box(area with { Y = area.Bottom, Height = Sizes.Lip }, Palette.Gold);
    }
}
