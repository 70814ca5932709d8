/*
 * Paints the zone from back to front: sky, stars, clouds, props, neck, nearer props, haze, and
 * last the head and rabbit, which the haze must not cover. Scenery supplies the zone and how far
 * it has sunk, and the real-time clock drives what drifts and bobs.
 */
namespace Skyneck.Shell.Climb;

/// <summary>The sky of the present zone, and all that the giraffe grows past.</summary>
sealed class SceneryView(Scenery scenery, GiraffeView giraffe) : Widget
{
    // Down to the goal card the sky is kept empty, so that the totals and the counter can be read. Things come into view below it.
    const float ClearSky = 200;
    const float HazeDepth = 130;

    float Seconds => (float)Scene.Clock.RealSeconds;

    protected override void Paint(ICanvas canvas)
    {
        var zone = scenery.Zone;
        var (top, bottom) = (SkyAt(scenery.Sunk + Screen.Height), SkyAt(scenery.Sunk));
        canvas.Gradient(Area, top, bottom);
        if (zone.HasStars)
            Starfield.PaintStars(canvas, scenery.BackdropSunk, Seconds);
        if (zone.HasClouds)
            Starfield.PaintClouds(canvas, scenery.BackdropSunk, Seconds);
        PaintProps(canvas, zone.Props.Where(prop => !prop.InFront));
        giraffe.PaintNeck(canvas);
        PaintProps(canvas, zone.Props.Where(prop => prop.InFront));
        PaintHaze(canvas, top, bottom);
        giraffe.PaintFriends(canvas, Seconds);
    }

    /// <summary>
    /// Lays the sky's own colours over whatever has risen into the top 200 pixels, then fades out
    /// over the next 130. The colours are taken at the same heights as in the sky's gradient, so no
    /// edge shows.
    /// </summary>
    void PaintHaze(ICanvas canvas, Colour top, Colour bottom)
    {
        var (thickest, thinnest) = (top.Towards(bottom, ClearSky / Area.Height), top.Towards(bottom, (ClearSky + HazeDepth) / Area.Height));
        canvas.Gradient(Area with { Height = ClearSky }, top, thickest);
        canvas.Gradient(Area with { Y = ClearSky, Height = HazeDepth }, thickest, thinnest.Faded(0));
    }

    /// <summary>
    /// The height is in pixels above the zone's foot, and is clamped to the zone's length plus one
    /// screen. Skies needs at least two colours.
    /// </summary>
    Colour SkyAt(float height)
    {
        var (zone, skies) = (scenery.Zone, scenery.Zone.Skies);
        var place = Math.Clamp(height / (Zones.TapsIn(zone) * zone.Step + Screen.Height), 0, 1) * (skies.Length - 1);
        // Keeps the next colour in range at the very top. With three colours, three quarters of
        // the way up gives place 1.5, midway between the last two; place 2 gives below 1 and a
        // full share of the last.
        var below = Math.Min((int)place, skies.Length - 2);
        return skies[below].Towards(skies[below + 1], place - below);
    }

    void PaintProps(ICanvas canvas, IEnumerable<Prop> props)
    {
        foreach (var prop in props)
        {
            var y = scenery.YOf(prop.Tap);
            // The limit is half a screen beyond either edge, so that large art isn't dropped while
            // part of it still shows.
            if (Math.Abs(y - Area.Centre.Y) > Screen.Height)
                continue;
            var size = canvas.Fit(prop.Art, new(prop.Width, float.MaxValue));
            var phase = Geometry.Scatter((int)prop.Tap);
            // A moving prop ignores its X: it starts from a phase scattered by its tap and loops
            // across the screen, with half its width as margin so that it leaves sight before it
            // jumps back.
            var x = prop.Speed == 0 ? prop.X : Starfield.Wrap(phase, Seconds * prop.Speed, Screen.Width, size.X / 2);
            canvas.Picture(prop.Art, new(x, y + prop.Bob * Ease.Wave(Seconds / 3 + phase)), size, Colour.White, mirror: prop.Speed > 0);
        }
    }
}
