/*
 * Stages a draw in two steps: Egg builds the screen on which the paid eggs are opened, and Result
 * presents the pet that came out. Egg hands its animators, button, pool and number of draws to an
 * AnimStart on the same panel, and a tap calls Open on it. Result reads Newcomer, Hatched and
 * DrawsLeft from PetSave at each look, so one widget serves draw after draw.
 */
namespace Skyneck.Pets;

/// <summary>The egg of a draw that has been paid for, and the pet that comes out of it.</summary>
static class DrawView
{
    const float EggSize = 340;

    /// <summary>The panel has no way out but to open the egg.</summary>
    public static AnimStart Egg(string openButton, PetPool pool, int draws)
    {
        var rays = Animator(PetMoves.Brighten, Moves.Spin);
        var flash = Animator(PetMoves.WhiteOut);
        // One animator an egg: the first drives the large egg, the others the small row. Ten draws
        // give one large and nine small; draws must be at least 1, since eggs[0] is read.
        var eggs = Enumerable.Range(0, draws).Select(_ => Animator(PetMoves.Crack(pool.Egg), PetMoves.Stir)).ToList();
        var panel = Spotlight.Stage(() => pool, rays, PetDepths.Egg);
        // The lambda looks up AnimStart only when tapped, so it may be written before the last
        // line adds it.
        var open = Button(openButton, "たまごをわる！", () => panel.Get<AnimStart>().Open(), icon: "icons/hand").Sounding(null).Off();

        panel.Holding(
        [
            Spotlight.Title(draws > 1 ? $"{pool.Title} ×{draws}" : pool.Title),
            Spotlight.Lit(Picture(pool.Egg, EggSize).With(eggs[0])),
            Spotlight.Lit(new Button("TapEgg", open.OnTap).Sized(EggSize, EggSize)).When(() => open.IsOn),
            Spotlight.Lit(Picture("draws/nest", 400, 160).Shifted(0, 140)),
            Row(-6, eggs.Skip(1).Select(egg => Picture(pool.Egg, 76).With(egg))).Top(850),
            Spotlight.AtFoot(open).Moving(Moves.Pulse),
            Wash(Colour.White).With(flash).When(() => !open.IsOn),
        ]);
        return panel.Add(new AnimStart { Pool = pool, Draws = draws, OpenBtn = open, Animators = [rays, flash, .. eggs] });
    }

    public static Widget Result(Func<PetSave> collection)
    {
        var hatched = Row(0, Enumerable.Range(0, PetSave.TenDraw).Select(place => Picture(() => ArtAt(place), 64)));
        var close = Button("DestroyGetObjParent", () => collection().GetPetPanel.SwitchOff(), Tone.Main,
            Headline(() => collection().DrawsLeft is > 0 and var left ? $"つぎへ (あと{left})" : "やったね！"));
        return Spotlight.Reveal(Newcomer, "なかまになった！", delay: 0, [Shell("top", -130, -260), Shell("bottom", 110, 200)], close)
            .Holding(hatched.Bottom(184).When(() => collection().Hatched.Count > 0));

        Pet Newcomer() => collection().Newcomer;

        // A place beyond the pets hatched so far shows an egg: after three, places 0 to 2 show
        // pets and the rest eggs.
        string ArtAt(int place) => collection().Hatched.ElementAtOrDefault(place)?.Art ?? Newcomer().Pool.Egg;

        Widget Shell(string half, float x, float y) => Picture(() => $"{Newcomer().Pool.Egg}@{half}", EggSize).Entering(PetMoves.Fling(x, y));
    }

    static Motion Animator(Move opening, Move? idle = null) =>
        new() { Idle = idle, OutOfStep = true, Moves = new Dictionary<string, Move> { [AnimStart.OpenMove] = opening } };
}
