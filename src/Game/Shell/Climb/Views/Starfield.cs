/*
 * Places a fixed set of stars and clouds afresh in each call, from their index, the sunk distance
 * and the time, so nothing is stored. Wrap brings back at one edge what has left by the other,
 * which makes a few pieces fill an endless sky.
 */
namespace Skyneck.Shell.Climb;

/// <summary>Endless far-off stars and clouds.</summary>
static class Starfield
{
    const int StarCount = 70;
    const int CloudCount = 6;

    public static void PaintStars(ICanvas canvas, float sunk, float seconds)
    {
        for (var i = 0; i < StarCount; i++)
        {
            // The second argument separates the scatters, so that nearness, place and twinkle
            // don't go together. Nearer stars sink faster, at 0.4 to 1.4 times the backdrop's
            // pace.
            var nearness = Geometry.Scatter(i, 1);
            var place = new Vector2(
                Geometry.Scatter(i, 2) * Screen.Width,
                Wrap(Geometry.Scatter(i, 3), sunk * (0.4f + nearness), Screen.Height, 20));
            var twinkle = 0.65f + 0.35f * Ease.Wave(seconds / 3 + Geometry.Scatter(i, 4));
            if (nearness > 0.75f)
                canvas.Picture("effects/sparkle", place, new(28 * nearness * twinkle), Colour.White);
            else
                canvas.Disc(place, 1.5f + 2 * nearness, Palette.Cream.Faded(twinkle * 0.8f));
        }
    }

    public static void PaintClouds(ICanvas canvas, float sunk, float seconds)
    {
        for (var i = 0; i < CloudCount; i++)
        {
            var nearness = Geometry.Scatter(i, 5);
            var size = canvas.Fit("climb/cloud", new(130 + 110 * nearness));
            // Clouds sink together, evenly spaced, but nearer ones drift sideways faster. Start
            // shares above 1, as from the fourth cloud on, are brought back by Wrap.
            var place = new Vector2(
                Wrap(i * 0.39f, seconds * (4 + 6 * nearness), Screen.Width, size.X / 2),
                Wrap((float)i / CloudCount, sunk, Screen.Height, 60));
            canvas.Picture("climb/cloud", place, size, Colour.White.Faded(0.55f + 0.35f * nearness));
        }
    }

    /// <summary>A place on a loop that is a margin longer than the screen at both ends.</summary>
    public static float Wrap(float startShare, float moved, float length, float margin)
    {
        var loop = length + 2 * margin;
        var along = startShare * loop + moved;
        // Floor also brings back negative distances. With length 100, margin 10, share 0.5 and 80
        // moved, the loop is 120 and along is 140, which gives 10.
        return along - MathF.Floor(along / loop) * loop - margin;
    }
}
