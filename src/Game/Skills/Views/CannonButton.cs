/*
 * Draws the cannon's button from the state of SpecialAttack, which it reads anew through its
 * lambdas. While the cannon is ready, the giraffe pulses and the key cap shows; otherwise a faded
 * giraffe lies under the count.
 */
namespace Skyneck.Skills;

/// <summary>The cannon's round button at the bottom right. It fills like a clock while it counts down.</summary>
static class CannonButton
{
    const float Size = 156;

    /// <summary>
    /// The button has no sound of its own, as OnClickButton plays the cannon's.
    /// </summary>
    public static Widget Build(SpecialAttack cannon) => new SlabButton("objButton", cannon.OnClickButton, Tone.Gold)
    {
        Corner = Size / 2,
        Sound = null,
        Key = Hotkey.Space,
        EnabledIf = () => cannon.IsReadyToFire,
    }
    .Holding(
        Face(cannon),
        Giraffe().Moving(Moves.Pulse).When(() => cannon.IsReadyToFire),
        Giraffe().Change(image => image.Opacity = 0.4f).When(() => !cannon.IsReadyToFire),
        Headline(() => cannon.lblText, Sizes.TitleText),
        KeyCap("Space").CentredX().Bottom(-Sizes.Gap).When(() => cannon.IsReadyToFire))
    .Sized(Size, Size).RightSide(Sizes.Edge).Bottom(Sizes.Edge + Sizes.TightGap);

    static Image Giraffe() => Picture("icons/giraffe", Size * 0.72f).Shifted(0, -Sizes.Outline);

    static Painting Face(SpecialAttack cannon) => new((canvas, area) =>
    {
        var radius = Size / 2 - Sizes.Outline;
        canvas.Disc(area.Centre, radius, cannon.IsReadyToFire ? Palette.Gold : Palette.Muted);
        // The filled wedge always ends at 90 degrees and its start moves back. With 50 left to
        // count, Charge is 1 - 50 / 101, about 0.5, so it runs from about -92 over 182 degrees.
        if (cannon.IsReadyToFire)
            canvas.Disc(area.Centre, radius - Sizes.TightGap, Palette.Sky);
        else
            canvas.Ring(area.Centre, 0, radius, Tone.Gold.Lip, 90 - 360 * cannon.Charge, 360 * cannon.Charge);
    });
}
