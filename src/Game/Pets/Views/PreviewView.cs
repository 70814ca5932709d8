namespace Skyneck.Pets;

/// <summary>Shows every pet that one kind of egg can hold.</summary>
static class PreviewView
{
    public static Widget Opener(string name, Node preview) =>
        Button(name, preview.SwitchOn, Tone.Card, Text("なかみ", Sizes.TinyText)).Padded(6, 0).Sized(92, 58).RightSide(-8).Bottom();

    public static Panel Build(PetPool pool, string closeButton)
    {
        var panel = new Panel(pool.Title).AtDepth(PetDepths.Preview);
        var mascot = Picture(pool.Mascot.Art, 72).Left().Top().At(60, 0).With(new PetStage()).Moving(PetMoves.Waddle);
        return panel.Showing(
            Pile(Wash(Palette.Grass, Sizes.Corner).Tall(22).Bottom(), mascot).Tall(80),
            Caption($"ぜんぶで{pool.Pets.Count}しゅるい。どの子も おなじ かくりつだよ"),
            Scroll(PetCards.Grid().Holding(pool.Pets.Select(pet => new OnPetObj(pet)))))
            .UnderTotals().ClosedBy(closeButton, panel.SwitchOff);
    }
}
