namespace Skyneck.Shell;

/// <summary>Tells the player when the save file was damaged or cannot be written.</summary>
public sealed class SaveTroubleNotice : Component
{
    const float Seconds = 6;

    /// <summary>Long enough to note where the old file is, or that nothing is saved any more.</summary>
    const float LongSeconds = 12;

    public required Notice Notice { get; init; }

    /// <summary>
    /// What was found in the file at start is told here only: the title moves on by itself, while at home the player
    /// sees what the game started from.
    /// </summary>
    public bool IsHome { get; init; }

    protected override void OnFrame()
    {
        if (!Notice.IsOn && Saves.TryTakeTrouble(out var trouble, trouble => IsHome || !IsFoundAtStart(trouble)))
            Notice.Show(Words(trouble), Wait.RealSeconds(IsFoundAtStart(trouble) || trouble == SaveTrouble.TakenOver ? LongSeconds : Seconds));
    }

    static bool IsFoundAtStart(SaveTrouble trouble) =>
        trouble is SaveTrouble.RestoredFromBackup or SaveTrouble.StartedAfresh or SaveTrouble.UnreadableValues;

    string Words(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.TakenOver => "ほかのゲームが このセーブを つかいはじめたので、\nここからは セーブしません",
        _ when trouble.IsWriteFailure() => $"セーブできませんでした。\n{UnsavedMark.Why(trouble)}。\nもういちど ためしています",
        SaveTrouble.RestoredFromBackup => $"セーブデータがこわれていたので、\nひとつ前のデータから始めます{Kept("こわれた", Saves.DamagedCopy)}",
        SaveTrouble.UnreadableValues => $"読めない値があったので、はじめの値にしました。{Kept("元の", Saves.SetAsideCopy)}",
        _ => $"セーブデータが読めないので、\n最初から始めます{Kept("こわれた", Saves.DamagedCopy)}",
    };

    static string Kept(string which, string? copy) => copy is null
        ? ""
        : $"\n{which}ファイルは ここに残してあります:\n{Path.GetDirectoryName(copy)}{Path.DirectorySeparatorChar}\n{Path.GetFileName(copy)}";
}
