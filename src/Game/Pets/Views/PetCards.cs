namespace Skyneck.Pets;

/// <summary>How a pet looks on a card and close up. A gold frame marks the gold pool; stars and the window's colour show the level.</summary>
public static class PetCards
{
    public const int Columns = 4;
    public const float RowHeight = 180;
    public const float Width = 148;

    const float Corner = 20;
    const float NameSize = 19;
    const float NameHeight = 30;

    static readonly Tone GoldFrame = Tone.Gold with { IsPale = true };

    static readonly Colour[] Windows =
        [Palette.PaleGrass, Palette.PaleSky, Palette.Pink.Towards(Palette.Paper, 0.35f), Palette.Violet.Towards(Palette.Paper, 0.35f)];

    public static Grid Grid() => new(Columns, RowHeight) { Padding = new(0, 0, 6, 0) };

    /// <summary>A card that is only looked at. Without a pet it is an empty place.</summary>
    public static Widget Still(Func<Pet?> pet) => new Painting((canvas, area) => Draw(canvas, area, pet())).Sized(Width, RowHeight);

    /// <summary>An empty place in a grid of cards.</summary>
    public static Widget Place() => new Painting((canvas, area) => Draw(canvas, area, null));

    /// <summary>A card that gives away only the pet's outline.</summary>
    public static Widget Mystery(Func<Pet> pet) => Pile(
        Wash(Palette.Violet, Corner).Spaced(Sizes.Outline, Sizes.Outline),
        Picture(() => pet().Art, Width - 2 * Sizes.Gap).Change(figure => figure.Tint = Colour.Black.Faded(0.5f)),
        Headline("？", Sizes.TitleText).Moving(Moves.Float)).Sized(Width, RowHeight);

    public static void Draw(ICanvas canvas, Rect cell, Pet? pet)
    {
        var card = cell.Inset(Sizes.Outline);
        if (pet is null)
        {
            canvas.Box(card, Palette.Sand, Corner);
            canvas.Picture("icons/paw", card.Centre, new(card.Width / 2), Colour.White.Faded(0.35f));
            return;
        }
        Slab.Draw(canvas, card, pet.Pool == PetPool.Gold ? GoldFrame : Tone.Quiet, Corner, lip: 6);
        var window = card.Inset(10, 10, 10, NameHeight + 10);
        canvas.Box(window, Windows[pet.Level], 12);
        canvas.Picture(pet.Art, window.Centre, new(Math.Min(window.Width, window.Height) - 6), Colour.White);
        var size = Math.Min(NameSize, window.Width / pet.NameText.Length + 0.5f);
        canvas.CentredText(pet.NameText, new(card.Centre.X, window.Bottom + NameHeight / 2), size, Palette.Ink);
        for (var star = 0; star < pet.Level; star++)
            canvas.Picture("icons/star", new(card.X + 18, card.Y + 18 + star * 27), new(32), Colour.White);
    }

    /// <summary>The figure, large, on a glowing stage.</summary>
    public static Widget Portrait(Func<Pet> pet) => Pile(
        new Painting((canvas, area) => canvas.Box(area, Windows[pet().Level], Sizes.Corner)),
        Picture("effects/rays", 340).Moving(Moves.Spin),
        Picture(() => pet().Art, 280).Moving(Moves.Float),
        Picture(() => pet().Pool.Egg, 64).Left(Sizes.Gap).Top(Sizes.Gap),
        Stars(pet).RightSide(Sizes.Gap).Top(Sizes.Gap)).Tall(340);

    public static Widget Stars(Func<Pet> pet, float size = 44) => new Painting((canvas, area) =>
    {
        for (var star = 0; star < Pet.TopLevel; star++)
            canvas.Picture("icons/star", new(area.X + size * (star + 0.5f), area.Centre.Y), new(size),
                star < pet().Level ? Colour.White : Colour.Black.Faded(0.2f));
    }).Sized(size * Pet.TopLevel, size);

    /// <summary>What the pet does.</summary>
    public static Widget Description(Func<Pet> pet) => Card(Text(() => pet().PetText).Change(label => label.Lines = 2));

    /// <summary>A panel about one pet, with its name as the title.</summary>
    public static Panel CloseUp(Func<Pet> pet)
    {
        var panel = Panel("", Portrait(pet), Description(pet)).AtDepth(PetDepths.CloseUp);
        panel.Title.Reading(() => pet().NameText).Size = Sizes.LargeText + 6;
        return panel;
    }
}
