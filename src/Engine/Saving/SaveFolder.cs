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

    /// <summary>Where the system found the lock when it was taken; null where the system cannot be asked.</summary>
    string? heldAt;

    bool takenOver;
    byte[] loadedBytes = [];
    byte[]? earlierBytes;

    /// <exception cref="SaveUnavailableException"/>
    public SaveFolder(string folder)
    {
        if (Unsuitable(folder) is { } problem)
            throw new SaveUnavailableException(SaveUnavailable.Unsuitable, folder, $"The save needs a folder of its own: {problem}.");
        try
        {
            this.folder = Path.GetFullPath(folder);
            file = Path.Combine(this.folder, FileName);
            Directory.CreateDirectory(folder);
            hold = Hold();
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new SaveUnavailableException(SaveUnavailable.InUse, folder,
                $"The game is already running on the save folder '{folder}'. Close it, or choose another folder.", error);
        }
        catch (Exception error) when (IsDiskError(error) || error is ArgumentException)
        {
            throw CannotWrite(folder, error);
        }
    }

    /// <summary>Where the file as it was loaded is kept once a value of it cannot be read.</summary>
    public string LoadedCopy => AsideName(file, loadedBytes);

    /// <summary>Where the save that could not be loaded has been set aside: the file's copy, or else the backup's; null if neither was.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>The values of the backup, when the file itself was loaded and the backup could be read too.</summary>
    public ImmutableSortedDictionary<string, string>? Earlier { get; private set; }

    string Backup => file + ".bak";
    string Draft => file + ".tmp";
    string Lock => Path.Combine(folder, "save.lock");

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
        var leftover = Read(Draft);
        var bytes = Read(file);
        var backupBytes = Read(Backup);
        try
        {
            // A game that was killed left it there, or another program did: it is kept either way, unless it holds nothing.
            if (leftover is { Length: 0 } && leftover != PlainFile.NotAFile)
                File.Delete(Draft);
            else if (leftover is not null)
                SetAside(Draft, leftover);
            // Finds out now, not after an evening's play, that the folder cannot be written to.
            new FileStream(Draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return Choose(bytes, backupBytes, out trouble);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw CannotWrite(folder, error);
        }
    }

    /// <summary>Replaces the file in one step. If this throws, the old file is still whole.</summary>
    public void Write(ImmutableSortedDictionary<string, string> values)
    {
        KeepHeld();
        WriteDraft(SaveFormat.WriteFile(values));
        // Again, as near to the rename as can be: another game may have come in while the draft was written.
        KeepHeld();
        if (File.Exists(file))
            File.Replace(Draft, file, Backup);
        else
            File.Move(Draft, file);
        PlainFile.SyncFolder(folder);
    }

    /// <summary>
    /// Sets aside a copy of the file as it was loaded, however often it has been replaced since, and
    /// one of the backup as it was then: the one may hold what the other could not.
    /// </summary>
    public void KeepLoadedFile()
    {
        KeepHeld();
        WriteDraft(loadedBytes);
        File.Move(Draft, LoadedCopy, overwrite: true);
        if (earlierBytes is not null)
        {
            WriteDraft(earlierBytes);
            File.Move(Draft, $"{Backup}-{Hash(earlierBytes)}", overwrite: true);
        }
        PlainFile.SyncFolder(folder);
    }

    /// <summary>
    /// Makes sure that the lock under its name is still the one held. A lock or a folder that was taken away is made and
    /// held again; but a lock that has been made meanwhile is another game's, and the save is that game's from then on.
    /// </summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public void KeepHeld()
    {
        if (takenOver)
            throw new TakenOverException();
        if (heldAt is null ? Directory.Exists(folder) : WhereHeld(hold) == heldAt)
            return;
        try
        {
            if (File.Exists(Lock) && !PlainFile.IsOdd(Lock))
                throw new TakenOverException();
            Directory.CreateDirectory(folder);
            var again = Hold();
            hold.Dispose();
            hold = again;
        }
        catch (IOException error) when (error is TakenOverException || IsHeldByAnother(error))
        {
            takenOver = true;
            throw new TakenOverException();
        }
    }

    /// <summary>What keeps a write from reaching the disk, as the player is told it.</summary>
    public SaveTrouble Diagnose(Exception error) => error switch
    {
        TakenOverException => SaveTrouble.TakenOver,
        _ when !Directory.Exists(folder) => SaveTrouble.FolderLost,
        _ => Reason(error),
    };

    public void Dispose() => hold.Dispose();

    /// <summary>Takes the lock, first setting aside whatever stands under its name that no game makes there.</summary>
    FileStream Hold()
    {
        if (PlainFile.IsOdd(Lock))
            SetAside(Lock, PlainFile.NotAFile);
        var held = new FileStream(Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        heldAt = WhereHeld(held);
        return held;
    }

    /// <summary>The path of an open file as the system knows it now: it tells when the file has been deleted or replaced.</summary>
    static string? WhereHeld(FileStream held) =>
        OperatingSystem.IsLinux() ? new FileInfo($"/proc/self/fd/{held.SafeFileHandle.DangerousGetHandle()}").LinkTarget : null;

    ImmutableSortedDictionary<string, string> Choose(byte[]? bytes, byte[]? backupBytes, out SaveTrouble? trouble)
    {
        trouble = null;
        var earlier = backupBytes is null || backupBytes == PlainFile.NotAFile ? null : SaveFormat.ParseFile(backupBytes);
        if (backupBytes is not null && earlier is null)
        {
            // The next save would write over it; were it a folder, no save could make a backup.
            DamagedCopy = SetAside(Backup, backupBytes);
        }
        if (Accept(bytes) is { } values)
        {
            if (earlier is not null)
                (earlierBytes, Earlier) = (backupBytes, earlier);
            return values;
        }

        if (bytes is not null)
            DamagedCopy = SetAside(file, bytes);
        if (Accept(backupBytes) is { } restored)
        {
            trouble = SaveTrouble.RestoredFromBackup;
            return restored;
        }
        if (bytes is not null || backupBytes is not null)
            trouble = SaveTrouble.StartedAfresh;
        return SaveFormat.NoValues;
    }

    ImmutableSortedDictionary<string, string>? Accept(byte[]? bytes)
    {
        if (bytes is null || bytes == PlainFile.NotAFile || SaveFormat.ParseFile(bytes) is not { } values)
            return null;
        loadedBytes = bytes;
        return values;
    }

    /// <summary>Removes what an earlier draft left behind first, be it even a pipe, which opening to write would wait on for ever.</summary>
    void WriteDraft(byte[] bytes)
    {
        File.Delete(Draft);
        using var draft = new FileStream(Draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        draft.Write(bytes);
        draft.Flush(flushToDisk: true);
    }

    string SetAside(string path, byte[] bytes) => PlainFile.SetAside(path, bytes, AsideName(path, bytes));

    // Named after the content: a copy never replaces a different one, and the same one is kept once.
    static string AsideName(string path, byte[] bytes) =>
        bytes == PlainFile.NotAFile ? $"{path}.damaged-not-a-file" : $"{path}.damaged-{Hash(bytes)}";

    static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 6);

    /// <exception cref="SaveUnavailableException"/>
    static byte[]? Read(string path)
    {
        try
        {
            return PlainFile.ReadIfThere(path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new SaveUnavailableException(SaveUnavailable.Unreadable, path,
                $"The save file '{path}' cannot be opened. Check its permissions and its folder's. ({error.Message})", error);
        }
    }

    /// <summary>Why the game cannot start on the folder: the reason first, the system's words after it.</summary>
    static SaveUnavailableException CannotWrite(string folder, Exception error) => Reason(error) == SaveTrouble.NoRoom
        ? new(SaveUnavailable.NoRoom, folder, $"The disk of the save folder '{folder}' is full. Make room on it, or choose another folder. ({error.Message})", error)
        : new(SaveUnavailable.NotAllowed, folder, $"The save folder '{folder}' cannot be used. Choose a folder that you can write to. ({error.Message})", error);

    static SaveTrouble Reason(Exception error)
    {
        const int NoSpace = 28, ReadOnlyDisk = 30, LinuxQuota = 122, MacQuota = 69;
        const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        return error switch
        {
            IOException { HResult: NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull } => SaveTrouble.NoRoom,
            UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk } => SaveTrouble.NotAllowed,
            _ => SaveTrouble.WriteFailed,
        };
    }

    static bool IsHeldByAnother(IOException error)
    {
        const int Linux = 11, MacOS = 35, Windows = unchecked((int)0x80070020);
        return error.HResult is Linux or MacOS or Windows;
    }

    /// <summary>Another game has made a lock of its own in the folder since this one took it.</summary>
    sealed class TakenOverException() : IOException("Another game has taken over the save folder.");
}
