namespace Skyneck.Pets;

/// <summary>Shows every pet that one kind of egg can hold, under a meadow on which one of them strolls past the nest.</summary>
static class PreviewView
{
    const float MeadowHeight = 180;
    const float MascotSize = 116;

    /// <summary>Part of a row shows that the list goes on.</summary>
    const float MostRows = 3.2f;

    public static Widget Opener(string name, Node preview) =>
        Button(name, preview.SwitchOn, Tone.Card, Text("なかみ", Sizes.TinyText)).Padded(6, 0).Sized(92, 58).RightSide(-8).Bottom();

    public static Panel Build(PetPool pool, string closeButton)
    {
        var panel = new Panel(pool.Title).AtDepth(PetDepths.Preview);
        var rows = Math.Min(MostRows, MathF.Ceiling((float)pool.Pets.Count / PetCards.Columns));
        return panel.Showing(
            Meadow(pool),
            Caption($"ぜんぶで{pool.Pets.Count}しゅるい。どの子も おなじ かくりつだよ"),
            Pile(Scroll(PetCards.Grid().Holding(pool.Pets.Select(pet => new OnPetObj(pet))))).Tall(rows * PetCards.RowHeight))
            .ClosedBy(closeButton, panel.SwitchOff);
    }

    static Widget Meadow(PetPool pool) => Pile(
        new Image(pool.Meadow) { Stretches = true },
        Picture(pool.Egg, 108).Top(16).Moving(PetMoves.Stir),
        Picture("draws/nest", 130, 52).Top(88),
        Picture(pool.Mascot.Art, MascotSize).Left(-MascotSize / 3).Bottom(Sizes.TightGap)
            .At(MascotSize, 0).With(new PetStage()).Moving(PetMoves.Waddle)).Tall(MeadowHeight);
}
