namespace Skyneck.Shell;

/// <summary>Stays in sight for as long as some of what was played is not on disk, and says why.</summary>
static class UnsavedMark
{
    /// <summary>Flat, so that it is not taken for a button.</summary>
    public static Widget Build(Scene scene) => Pile(
            Wash(Palette.Red, Sizes.Corner),
            Row(Sizes.TightGap,
                    Picture("icons/close", 40),
                    Column(0,
                        Headline(() => Title(scene.Saves.NotOnDisk), Sizes.SmallText).Flush(),
                        Headline(() => Why(scene.Saves.NotOnDisk), Sizes.TinyText).Flush()))
                .Padded(Sizes.Gap, Sizes.TightGap))
        .When(() => scene.Saves.NotOnDisk is not null);

    static string Title(SaveTrouble? why) => why == SaveTrouble.TakenOver ? "いまは セーブしていないよ" : "セーブが まだ できていないよ";

    /// <summary>Why what was played is not on disk, in a few words: the notice says it too, as the write first fails.</summary>
    public static string Why(SaveTrouble? why) => why switch
    {
        SaveTrouble.TakenOver => "このセーブは ほかのゲームが つかっています",
        SaveTrouble.NoRoom => "ディスクの空きが ありません",
        SaveTrouble.NotAllowed => "セーブのフォルダに 書きこめません",
        SaveTrouble.FolderLost => "セーブのフォルダが なくなりました",
        SaveTrouble.LinkedFolderLost => "リンク先の フォルダが ありません",
        _ => "ディスクに 書きこめません",
    };
}
