namespace Skyneck.Shell;

/// <summary>Why the game may not start, with the folder or file it is about, over the title's meadow.</summary>
static class CannotStartView
{
    public static Widget Build(SaveUnavailable reason, string path, Action read)
    {
        var panel = Panel("はじめられないよ",
            Text(Words(reason)).Flush(),
            Caption(reason == SaveUnavailable.Unreadable ? InTwo(path) : path, Sizes.TinyText).Flush(),
            // There is no sound before the game has started.
            Button("Read", "わかった", read, icon: "icons/check").On(Hotkey.Escape).Sounding(null));
        panel.SwitchOn();
        return Pile(new Image("title/backdrop") { Stretches = true }, panel);
    }

    static string Words(SaveUnavailable reason) => reason switch
    {
        SaveUnavailable.InUse => "ゲームは もう ひらいているよ。\nそちらで あそんでね",
        SaveUnavailable.NoRoom => "セーブする ディスクが いっぱいだよ。\n空きを つくってから ひらいてね",
        SaveUnavailable.NotAllowed => "セーブのフォルダに 書きこめないよ。\n書きこめる フォルダを えらんでね",
        SaveUnavailable.Unreadable => "セーブのファイルが 読めないよ。\n読めるように してから ひらいてね",
        _ => "ここには セーブを おけないよ。\nセーブ用の フォルダを えらんでね",
    };

    /// <summary>The folder on a line of its own, so that a long path need not be cut.</summary>
    static string InTwo(string file) => $"{Path.GetDirectoryName(file)}{Path.DirectorySeparatorChar}\n{Path.GetFileName(file)}";
}
