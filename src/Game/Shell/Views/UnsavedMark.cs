namespace Skyneck.Shell;

/// <summary>Stays in sight for as long as nothing that is played is saved, because another game has taken the save.</summary>
static class UnsavedMark
{
    /// <summary>Flat, so that it is not taken for a button.</summary>
    public static Widget Build(Scene scene) => Pile(
            Wash(Palette.Red, Sizes.Corner),
            Row(Sizes.TightGap, Picture("icons/close", 40), Headline("いまは セーブしていないよ", Sizes.SmallText)).Padded(Sizes.Gap, Sizes.TightGap))
        .When(() => scene.Saves.HasStopped);
}
