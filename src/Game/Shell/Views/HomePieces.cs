namespace Skyneck.Shell;

/// <summary>Small pieces that the home screen's panels share.</summary>
static class HomePieces
{
    public const string CarrotArt = "items/carrot";
    public const string GoldArt = "items/gold-carrot";

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Image Rays(float size) => Picture("home/rays", size).With(new RotateSampleScript { speed = -20 });

    /// <summary>An amount of a currency, for the face of a button.</summary>
    public static Stack Price(string art, Func<int> amount) => Row(4, Picture(art, 42), Headline(() => Numbers.Plain(amount()), Sizes.BodyText));

    public static Stack Price(string art, int amount) => Price(art, () => amount);

    /// <summary>A panel that opens over another and is closed by its own cross.</summary>
    public static Panel Dialog(string title)
    {
        var dialog = new Panel(title).AtDepth(Depths.Dialog);
        return dialog.ClosedBy(nameof(TrueFalse.ObjFalse), dialog.Add(new TrueFalse()).ObjFalse);
    }
}
