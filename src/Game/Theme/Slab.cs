/*
 * Paints a raised block in layers from the back: ink outline, lip colour, then the face, which
 * stops short of the bottom to leave the lip showing. Draw is static so that SlabButton and Notice
 * can paint the same block with their own tone and lip.
 */
namespace Skyneck.Theme;

/// <summary>The outlined, round-cornered block with a lip that buttons, cards and panels are made of.</summary>
public sealed class Slab(Tone tone) : Widget
{
    public Tone Tone { get; set; } = tone;

    public float Corner { get; init; } = Sizes.Corner;

    public static void Draw(ICanvas canvas, Rect area, Tone tone, float corner = Sizes.Corner, float lip = Sizes.Lip)
    {
        // Caps the radius at half the shorter side: a 200 by 40 area with corner 26 gets 20.
        var radius = Math.Min(corner, Math.Min(area.Width, area.Height) / 2);
        var inner = area.Inset(Sizes.Outline);
        canvas.Box(area, Palette.Ink, radius);
        canvas.Box(inner, tone.Lip, radius - Sizes.Outline);
        // A smaller lip lets the face reach lower. Notice passes 0 and shows no lip, and a sunk
        // button passes a third, 3 of 9.
        canvas.Box(inner.Inset(0, 0, 0, lip), tone.Face, radius - Sizes.Outline);
        // The gloss is left off pale faces, and off blocks too narrow to have a straight top edge
        // between their corners.
        if (!tone.IsPale && inner.Width > radius * 2 + 8)
            canvas.Box(inner.Inset(radius * 0.6f, 6, radius * 0.6f, 0) with { Height = 9 }, Colour.White.Faded(0.35f), 4.5f);
    }

    protected override void Paint(ICanvas canvas) => Draw(canvas, Area, Tone, Corner);
}
