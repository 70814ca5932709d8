namespace Skyneck.Shell;

/// <summary>Stays in sight for as long as nothing that is played is saved, because another game has taken the save.</summary>
static class UnsavedMark
{
    public static Widget Build(Scene scene) =>
        Card(Tone.Red, Row(Sizes.TightGap, Picture("icons/close", 40), Headline("いまは セーブしていないよ", Sizes.SmallText)))
            .When(() => scene.Saves.HasStopped);
}
