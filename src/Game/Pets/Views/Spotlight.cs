namespace Skyneck.Pets;

/// <summary>The full-screen stage on which eggs open and new pets are shown.</summary>
static class Spotlight
{
    const int Sparkles = 14;

    /// <summary>How far above the screen's middle the egg and the pet stand.</summary>
    const float Lift = 110;

    static readonly Colour Dusk = Tone.Violet.Lip;

    public static Widget Stage(Func<PetPool> pool, Motion rays, int depth)
    {
        var sky = new Painting((canvas, area) =>
        {
            var (top, bottom) = pool() == PetPool.Gold ? (Dusk, Palette.Pink) : (Palette.Sky, Palette.PaleGrass);
            canvas.Gradient(area, top, bottom);
        });
        (sky.Blocks, sky.Depth) = (true, depth);
        return sky.Holding([Lit(Picture("effects/rays", 900).With(rays)), .. Enumerable.Range(0, Sparkles).Select(Sparkle)]).Off();
    }

    /// <summary>Puts something in the middle of the light.</summary>
    public static Widget Lit(Widget widget) => widget.Shifted(widget.Shift.X, widget.Shift.Y - Lift);

    /// <summary>Presents a pet, once <paramref name="prelude"/> has had <paramref name="delay"/> seconds to play.</summary>
    public static Widget Reveal(Func<Pet> pet, string title, float delay, IEnumerable<Widget> prelude, SlabButton close) =>
        Stage(() => pet().Pool, new Motion { Idle = Moves.Spin }, PetDepths.Reveal).Holding(
        [
            Lit(Picture(() => pet().Art, 400).With(new Motion { Entrance = PetMoves.Spring(delay), Idle = Moves.Float })),
            .. prelude.Select(Lit),
            Title(title).Entering(PetMoves.Spring(delay)),
            Column(
                Headline(() => pet().NameText, Sizes.TitleText + 6),
                PetCards.Stars(pet).When(() => pet().Level > 0),
                PetCards.Description(pet)).Wide(Sizes.PanelWidth).Top(750).Entering(PetMoves.Rise(delay)),
            AtFoot(close.On(Hotkey.Escape)).Entering(PetMoves.Rise(delay)),
            Wash(Colour.White).Entering(PetMoves.Flash(delay)),
        ]);

    public static Widget Title(string text) => Headline(text, Sizes.HugeText - 8).Top(186);

    /// <summary>The stage's one button stands low, clear of the store's prices, so that a tap too many buys nothing.</summary>
    public static Widget AtFoot(Widget button) => button.Sized(440, Sizes.ButtonHeight).Bottom(64);

    static Widget Sparkle(int index)
    {
        var place = Geometry.Heading(index * 360f / Sparkles) * (220 + 120 * Geometry.Scatter(index));
        return Lit(Picture("effects/sparkle", 30 + 36 * Geometry.Scatter(index, 1)).Shifted(place.X, place.Y).Moving(PetMoves.Twinkle));
    }
}
