/*
 * Paints an outline, a track and a fill over one another, and asks the delegate for the share anew
 * at each paint.
 */
namespace Skyneck.Engine;

/// <summary>A bar that shows a share, from the left. The player cannot move it.</summary>
public sealed class Slider(Func<float> share) : Widget
{
    public required Colour Track { get; init; }

    public required Colour Fill { get; init; }

    public Colour Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>
    /// NaN fails the comparison as well, and so counts as 0.
    /// </summary>
    public float Share => share() is > 0 and var value ? Math.Min(value, 1) : 0;

    protected override void Paint(ICanvas canvas)
    {
        var track = Area.Inset(OutlineWidth);
        var radius = track.Height / 2;
        canvas.Box(Area, Outline, Area.Height / 2);
        canvas.Box(track, Track, radius);
        // At least as wide as the track is high, to keep its round ends: a share of 0.05 on a
        // track of 200 by 20 gives 20, not 10.
        if (Share is > 0 and var filled)
            canvas.Box(track with { Width = Math.Max(track.Height, track.Width * filled) }, Fill, radius);
    }
}
