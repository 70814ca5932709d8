/*
 * Paints a shop icon on a round dial and sets an arrow outside its rim, asking for the direction
 * anew at each painting.
 */
namespace Skyneck.Battle;

/// <summary>A dial whose arrow points along <paramref name="way"/>, from the player to the shop.</summary>
sealed class ShopArrow(Func<Vector2> way) : Widget(nameof(ShopArrow))
{
    const float DialRadius = 46;
    const float ArrowSize = 44;
    const float ArrowOrbit = 59;
    const float IconSize = 54;

    /// <summary>
    /// The arrow's centre orbits at 59 and half its size is 22, so 59 * 2 + 44 = 162 holds it at
    /// any angle.
    /// </summary>
    protected override Vector2 Measure() => new(ArrowOrbit * 2 + ArrowSize);

    protected override void Paint(ICanvas canvas)
    {
        var towards = way().Unit;
        canvas.Disc(Area.Centre, DialRadius, Palette.Ink);
        canvas.Disc(Area.Centre, DialRadius - Sizes.Outline, Palette.Paper);
        canvas.Picture("icons/shop", Area.Centre, canvas.Fit("icons/shop", new(IconSize)), Colour.White);
        // Y is negated because it runs the other way on the canvas: a direction of (0, 1) puts the
        // arrow at (0, -59) from the centre.
        var arrow = Area.Centre + towards * new Vector2(ArrowOrbit, -ArrowOrbit);
        canvas.Picture("effects/pointer", arrow, new(ArrowSize), Colour.White, towards.Degrees);
    }
}
