namespace Skyneck.Shell;

/// <summary>Small pieces that the home screen's panels share.</summary>
static class HomePieces
{
    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Image Rays(float size) => Picture("effects/rays@gold", size).With(new RotateSampleScript { speed = -20 });

    /// <summary>A panel that opens over another and is closed by its own cross.</summary>
    public static Panel Dialog(string title)
    {
        var dialog = new Panel(title).AtDepth(Depths.Dialog);
        return dialog.ClosedBy(nameof(TrueFalse.ObjFalse), dialog.Add(new TrueFalse()).ObjFalse);
    }
}
