namespace Skyneck.Shell;

/// <summary>Tells the player when the save file was damaged or cannot be written.</summary>
public sealed class SaveTroubleNotice : Component
{
    const float Seconds = 6;

    public required Notice Notice { get; init; }

    protected override void OnFrame()
    {
        if (!Notice.IsOn && Saves.TryTakeTrouble(out var trouble))
            Notice.Show(Words(trouble), Wait.RealSeconds(Seconds));
    }

    static string Words(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.WriteFailed => "セーブできませんでした。\nディスクの空きをたしかめてね",
        SaveTrouble.RestoredFromBackup => "セーブデータがこわれていたので、\nひとつ前のデータから始めます",
        _ => "セーブデータが読めないので、最初から\n始めます（元のファイルは残してあります）",
    };
}
