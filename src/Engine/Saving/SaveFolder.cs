using System.Collections.Immutable;
using System.Security.Cryptography;

namespace Skyneck.Engine;

/// <summary>The files of one save folder, which no other game can open while this one holds it.</summary>
sealed class SaveFolder : IDisposable
{
    const string FileName = "save.json";

    readonly string folder;
    readonly string file;
    FileStream hold;
    byte[] loadedBytes = [];
    byte[]? earlierBytes;

    /// <exception cref="SaveUnavailableException"/>
    public SaveFolder(string folder)
    {
        if (Unsuitable(folder) is { } problem)
            throw new SaveUnavailableException($"The save needs a folder of its own: {problem}.");
        try
        {
            this.folder = Path.GetFullPath(folder);
            file = Path.Combine(this.folder, FileName);
            Directory.CreateDirectory(folder);
            hold = Hold();
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new SaveUnavailableException(
                $"The game is already running on the save folder '{folder}'. Close it, or choose another folder.", error);
        }
        catch (Exception error) when (IsDiskError(error) || error is ArgumentException)
        {
            throw new SaveUnavailableException(
                $"The save folder '{folder}' cannot be used. Choose a folder that you can write to. ({error.Message})", error);
        }
    }

    /// <summary>Where the file as it was loaded is kept once a value of it cannot be read.</summary>
    public string LoadedCopy => AsideName(loadedBytes);

    /// <summary>The values of the backup, when the file itself was loaded and the backup could be read too.</summary>
    public ImmutableSortedDictionary<string, string>? Earlier { get; private set; }

    string Backup => file + ".bak";
    string Draft => file + ".tmp";

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Why a path will not do as a save folder, in a few words; null if it will.</summary>
    public static string? Unsuitable(string folder)
    {
        string path;
        try
        {
            path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return error.Message.TrimEnd('.');
        }
        if (Directory.Exists(path))
            return Path.GetPathRoot(path) == path ? $"'{folder}' is the top of a disk, where only the system keeps files" : null;
        if (File.Exists(path))
            return $"'{folder}' is a file";
        return Path.GetFileName(path) == FileName ? $"'{folder}' names the save file itself; give the folder that is to hold it" : null;
    }

    /// <summary>Reads the file, or its backup if the file is damaged or lost.</summary>
    /// <exception cref="SaveUnavailableException"/>
    public ImmutableSortedDictionary<string, string> Load(out SaveTrouble? trouble)
    {
        try
        {
            // Finds out now, not after an evening's play, that the folder is read-only.
            Clear(Draft);
            new FileStream(Draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();

            trouble = null;
            var bytes = PlainFile.ReadIfThere(file);
            var backupBytes = PlainFile.ReadIfThere(Backup);
            if (backupBytes == PlainFile.NotAFile)
            {
                // It holds nothing, and a folder there would keep every write from making a backup.
                PlainFile.SetAside(Backup, backupBytes, AsideName(backupBytes));
                backupBytes = null;
            }
            if (Accept(bytes) is { } values)
            {
                if (backupBytes is not null && SaveFormat.ParseFile(backupBytes) is { } earlier)
                    (earlierBytes, Earlier) = (backupBytes, earlier);
                return values;
            }

            if (bytes is not null)
                PlainFile.SetAside(file, bytes, AsideName(bytes));
            if (Accept(backupBytes) is { } restored)
            {
                trouble = SaveTrouble.RestoredFromBackup;
                return restored;
            }

            if (backupBytes is not null)
                PlainFile.SetAside(Backup, backupBytes, AsideName(backupBytes));
            if (bytes is not null || backupBytes is not null)
                trouble = SaveTrouble.StartedAfresh;
            return SaveFormat.NoValues;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new SaveUnavailableException(
                $"The save file '{file}' cannot be opened. Check its permissions and its folder's. ({error.Message})", error);
        }
    }

    /// <summary>Replaces the file in one step. If this throws, the old file is still whole.</summary>
    public void Write(ImmutableSortedDictionary<string, string> values)
    {
        WriteDraft(SaveFormat.WriteFile(values));
        if (File.Exists(file))
            File.Replace(Draft, file, Backup);
        else
            File.Move(Draft, file);
    }

    /// <summary>
    /// Sets aside a copy of the file as it was loaded, however often it has been replaced since, and
    /// one of the backup as it was then: the one may hold what the other could not.
    /// </summary>
    public void KeepLoadedFile()
    {
        WriteDraft(loadedBytes);
        File.Move(Draft, AsideName(loadedBytes), overwrite: true);
        if (earlierBytes is null)
            return;
        WriteDraft(earlierBytes);
        File.Move(Draft, $"{Backup}-{Hash(earlierBytes)}", overwrite: true);
    }

    /// <summary>What keeps a write from reaching the disk, as the player is told it.</summary>
    public SaveTrouble Diagnose(Exception error)
    {
        const int NoSpace = 28, ReadOnlyDisk = 30, LinuxQuota = 122, MacQuota = 69;
        const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        if (!Directory.Exists(folder))
            return SaveTrouble.FolderLost;
        return error switch
        {
            IOException { HResult: NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull } => SaveTrouble.NoRoom,
            UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk } => SaveTrouble.NotAllowed,
            _ => SaveTrouble.WriteFailed,
        };
    }

    public void Dispose() => hold.Dispose();

    FileStream Hold() => new(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    ImmutableSortedDictionary<string, string>? Accept(byte[]? bytes)
    {
        if (bytes is null || bytes == PlainFile.NotAFile || SaveFormat.ParseFile(bytes) is not { } values)
            return null;
        loadedBytes = bytes;
        return values;
    }

    /// <summary>A folder taken away while the game runs is made again, and held again.</summary>
    void WriteDraft(byte[] bytes)
    {
        try
        {
            WriteNewDraft(bytes);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(folder);
            var again = Hold();
            hold.Dispose();
            hold = again;
            WriteNewDraft(bytes);
        }
    }

    void WriteNewDraft(byte[] bytes)
    {
        Clear(Draft);
        using var draft = new FileStream(Draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        draft.Write(bytes);
        draft.Flush(flushToDisk: true);
    }

    /// <summary>Removes what a draft left behind, be it even a pipe, which opening to write would wait on for ever.</summary>
    static void Clear(string path) => File.Delete(path);

    // Named after the content: a copy never replaces a different one, and the same one is kept once.
    string AsideName(byte[] bytes) => bytes == PlainFile.NotAFile ? $"{file}.damaged-not-a-file" : $"{file}.damaged-{Hash(bytes)}";

    static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 6);

    static bool IsHeldByAnother(IOException error)
    {
        const int Linux = 11, MacOS = 35, Windows = unchecked((int)0x80070020);
        return error.HResult is Linux or MacOS or Windows;
    }
}
