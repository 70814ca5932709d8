/*
 * Paints falling paper with no state kept between frames: place, speed and tilt all follow from a
 * scrap's index and the clock's real seconds.
 */
namespace Skyneck.Theme;

/// <summary>Scraps of coloured paper that flutter down over a victory. They take no taps.</summary>
public sealed class Confetti() : Widget(nameof(Confetti))
{
    const int Scraps = 44;
    const float SlowestFall = 130;
    const float Sway = 26;

    static readonly Vector2 ScrapSize = new(20, 12);
    static readonly Colour[] Colours = [Palette.Gold, Palette.Sky, Palette.Pink, Palette.Carrot, Palette.Leaf];

    protected override void Paint(ICanvas canvas)
    {
        var now = (float)Scene.Clock.RealSeconds;
        for (var scrap = 0; scrap < Scraps; scrap++)
        {
            var (phase, pace) = (Geometry.Scatter(scrap, 1), 1 + Geometry.Scatter(scrap, 2));
            var flutter = Ease.Wave(phase + now * pace / 2);
            // Dividing by one less than the count puts the first scrap on the left edge and the
            // last on the right, before the sway.
            var x = Area.Width * scrap / (Scraps - 1) + Sway * flutter;
            // The remainder sends a scrap back to the top. In an area 1000 high, with phase 0.5
            // and pace 1, after 5 seconds 500 + 650 = 1150 becomes 150.
            var y = (phase * Area.Height + now * pace * SlowestFall) % Area.Height;
            canvas.Box(Rect.Around(Area.Corner + new Vector2(x, y), ScrapSize), Colours[scrap % Colours.Length], 3, 70 * flutter + 360 * phase);
        }
    }
}
