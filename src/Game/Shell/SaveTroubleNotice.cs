namespace Skyneck.Shell;

/// <summary>Tells the player when the save file was damaged or cannot be written.</summary>
public sealed class SaveTroubleNotice : Component
{
    const float Seconds = 6;

    /// <summary>Long enough to note where the old file is, or that nothing is saved any more.</summary>
    const float LongSeconds = 12;

    public required Notice Notice { get; init; }

    /// <summary>Values that could not be read are told here only: at home, the player sees what they were.</summary>
    public bool IsHome { get; init; }

    protected override void OnFrame()
    {
        if (!Notice.IsOn && Saves.TryTakeTrouble(out var trouble, trouble => IsHome || trouble != SaveTrouble.UnreadableValues))
            Notice.Show(Words(trouble), Wait.RealSeconds(trouble is SaveTrouble.UnreadableValues or SaveTrouble.TakenOver ? LongSeconds : Seconds));
    }

    string Words(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.NoRoom => "セーブできませんでした。\nディスクの空きをたしかめてね",
        SaveTrouble.NotAllowed => "セーブできませんでした。\nセーブのフォルダに 書きこめません",
        SaveTrouble.FolderLost => "セーブできませんでした。\nセーブのフォルダが なくなって、作れません",
        SaveTrouble.TakenOver => "ほかのゲームが このセーブを つかいはじめたので、\nここからは セーブしません",
        SaveTrouble.WriteFailed => "セーブできませんでした。\nもういちど ためしています",
        SaveTrouble.RestoredFromBackup => "セーブデータがこわれていたので、\nひとつ前のデータから始めます",
        SaveTrouble.UnreadableValues => $"読めない値があったので、はじめの値にしました。\n元のファイルは ここに残してあります:\n{Where(Saves.SetAsideCopy)}",
        _ => "セーブデータが読めないので、最初から\n始めます（元のファイルは残してあります）",
    };

    static string Where(string? copy) => copy is null ? "" : $"{Path.GetDirectoryName(copy)}{Path.DirectorySeparatorChar}\n{Path.GetFileName(copy)}";
}
