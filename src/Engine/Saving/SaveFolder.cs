using System.Collections.Immutable;
using System.Security.Cryptography;
using System.Text;

namespace Skyneck.Engine;

/// <summary>The files of one save folder, which no other game can open while this one holds it.</summary>
sealed class SaveFolder : IDisposable
{
    const string FileName = "save.json";

    /// <summary>More than a save holds, so that a disk with room for a file but not for its content is found full.</summary>
    const int ProbeSize = 64 << 10;

    /// <summary>Written in the lock, so that what stands under its name can be told to be this run's on any system.</summary>
    readonly byte[] token;

    /// <summary>The names of this run's drafts, which carry the mark of the run that the token carries.</summary>
    readonly OwnFiles own;

    readonly string folder;
    readonly string file;
    FileStream hold;

    volatile bool takenOver;
    bool lostFile;
    byte[] loadedBytes = [];
    byte[]? earlierBytes;

    /// <summary>What the file holds as this game last wrote or loaded it; null while this game has put none there.</summary>
    byte[]? lastBytes;

    /// <exception cref="SaveUnavailableException"/>
    public SaveFolder(string folder)
    {
        var run = Guid.NewGuid().ToString("N");
        token = Encoding.ASCII.GetBytes($"{Environment.ProcessId} {run}\n");
        own = new OwnFiles(run);
        if (Unsuitable(folder) is { } problem)
            throw new SaveUnavailableException(SaveUnavailable.Unsuitable, folder, $"The save needs a folder of its own: {problem}.");
        try
        {
            this.folder = Path.GetFullPath(folder);
            file = Path.Combine(this.folder, FileName);
            Directory.CreateDirectory(folder);
            hold = Hold();
        }
        catch (IOException error) when (DiskErrors.IsHeldByAnother(error))
        {
            throw new SaveUnavailableException(SaveUnavailable.InUse, folder,
                $"The game is already running on the save folder '{folder}'. Close it, or choose another folder.", error);
        }
        catch (Exception error) when (DiskErrors.Is(error) || error is ArgumentException)
        {
            throw DiskErrors.CannotStart(folder, error);
        }
    }

    /// <summary>Where the file as it was loaded is kept once a value of it cannot be read.</summary>
    public string LoadedCopy => AsideName(file, loadedBytes);

    /// <summary>Where the save that could not be loaded has been set aside: the file's copy, or else the backup's; null if neither was.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>The values of the backup, when the file itself was loaded and the backup could be read too.</summary>
    public ImmutableSortedDictionary<string, string>? Earlier { get; private set; }

    /// <summary>Whether the file that this game last wrote has gone, and has not been written again yet.</summary>
    public bool HasLostFile => lostFile;

    string Backup => file + ".bak";
    string Lock => Path.Combine(folder, "save.lock");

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
        byte[]? bytes;
        try
        {
            bytes = SaveLink.Read(file);
        }
        catch (Exception error) when (DiskErrors.Is(error))
        {
            throw new SaveUnavailableException(SaveUnavailable.Unreadable, file,
                $"The save file '{file}' cannot be opened. Check its permissions and its folder's. ({error.Message})", error);
        }
        try
        {
            var backupBytes = ReadBackup();
            ClearLeftovers(backupBytes);
            TryWriting();
            var values = Choose(bytes, backupBytes, out trouble);
            // What was set aside is kept through a power cut, as a save's rename is.
            FolderSync.Sync(folder);
            return values;
        }
        catch (Exception error) when (DiskErrors.Is(error))
        {
            throw DiskErrors.CannotStart(folder, error);
        }
    }

    /// <summary>Replaces the file in one step. If this throws, the old file is still whole.</summary>
    public void Write(ImmutableSortedDictionary<string, string> values)
    {
        CheckHeld();
        Put(SaveFormat.WriteFile(values));
    }

    /// <summary>
    /// Sets aside a copy of the file as it was loaded, however often it has been replaced since, and
    /// one of the backup as it was then: the one may hold what the other could not.
    /// </summary>
    public void KeepLoadedFile()
    {
        KeepHeld();
        own.Put(LoadedCopy, loadedBytes);
        if (earlierBytes is not null)
            own.Put($"{Backup}-{Hash(earlierBytes)}", earlierBytes);
        FolderSync.Sync(folder);
    }

    /// <summary>
    /// Makes sure that the lock under its name is still the one held, and that the file is still there. A lock, a folder
    /// or a file that was taken away is made again; but once another game has held the lock or written the file, the save
    /// is that game's from then on.
    /// </summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public void KeepHeld()
    {
        // Written again whole, as it was: a folder or a file taken away would otherwise take the progress with it.
        if (CheckHeld() && lastBytes is not null)
        {
            lostFile = true;
            Put(lastBytes);
        }
    }

    /// <summary>
    /// Makes sure that the lock is held and that the file is still this game's, taking a lock again that nobody holds.
    /// Once another game has held the folder or written its file, this one stays off it for good.
    /// </summary>
    /// <returns>Whether the file has gone.</returns>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    bool CheckHeld()
    {
        if (takenOver)
            throw new TakenOverException();
        try
        {
            if (!IsHeld())
            {
                // Let go first: a lock whose content was written over may still be the file this game holds.
                hold.Dispose();
                Directory.CreateDirectory(folder);
                hold = Hold();
            }
            return IsGone();
        }
        catch (IOException error) when (error is TakenOverException || DiskErrors.IsHeldByAnother(error))
        {
            throw Stop();
        }
    }

    /// <summary>Keeps this game off the folder for good, as another game or program has written its save.</summary>
    TakenOverException Stop()
    {
        takenOver = true;
        hold.Dispose();
        return new TakenOverException();
    }

    /// <summary>Whether the lock under its name is the one this game holds. Where the system lets no held file be taken away, it always is.</summary>
    bool IsHeld() => OperatingSystem.IsWindows()
        ? Directory.Exists(folder)
        : PlainFile.ReadIfThere(Lock) is { } standing && standing.AsSpan().SequenceEqual(token);

    /// <summary>Whether the file has gone; throws if it is not what this game last wrote, for then another game wrote it.</summary>
    bool IsGone()
    {
        var standing = SaveLink.Read(file);
        if (standing is not null && standing != PlainFile.NotAFile && !Same(standing, lastBytes))
            throw new TakenOverException();
        return standing is null;
    }

    /// <summary>
    /// Replaces the file with these bytes in one step, making the old one the backup. A file that is a link stays one:
    /// the file it points to is replaced, by a rename within its own folder, and the backup is written beside the link.
    /// </summary>
    void Put(byte[] bytes)
    {
        var target = SaveLink.Target(file);
        var draft = own.Draft(target);
        own.Write(draft, bytes);
        try
        {
            SaveStore.Drafted?.Invoke(folder);
            // Again, as near to the rename as can be: another game may have come in while the draft was written.
            CheckHeld();
            SaveStore.Renaming?.Invoke(folder);
            var linked = target != file;
            if (linked && lastBytes is not null)
                own.Put(Backup, lastBytes);
            RenameOver(draft, target, linked ? own.Replaced(target) : Backup);
        }
        catch
        {
            OwnFiles.Discard(draft);
            throw;
        }
        lastBytes = bytes;
        lostFile = false;
        FolderSync.Sync(Path.GetDirectoryName(target)!);
    }

    /// <summary>
    /// Renames the draft over what stands at the target, keeping what it replaced under the given name, and makes sure
    /// that this was what the game last wrote. A file that was put down in the moment between the last look and the
    /// rename is put back, and the save is its writer's from then on, as for another game's.
    /// </summary>
    void RenameOver(string draft, string target, string replaced)
    {
        if (!File.Exists(target))
        {
            try
            {
                File.Move(draft, target);
            }
            catch (IOException) when (File.Exists(target))
            {
                throw Stop();
            }
            return;
        }
        File.Replace(draft, target, replaced);
        var was = PlainFile.ReadIfThere(replaced);
        if (was is null || Same(was, lastBytes))
        {
            if (replaced != Backup)
                File.Delete(replaced);
            return;
        }
        File.Move(replaced, target, overwrite: true);
        FolderSync.Sync(Path.GetDirectoryName(target)!);
        throw Stop();
    }

    /// <summary>Finds out now, not after an evening's play, that the folder cannot be written to or has no room left.</summary>
    void TryWriting()
    {
        using var probe = new FileStream(own.Probe(file), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        probe.Write(new byte[ProbeSize]);
        probe.Flush(flushToDisk: true);
    }

    /// <summary>What keeps a write from reaching the disk, as the player is told it.</summary>
    public SaveTrouble Diagnose(Exception error) => error switch
    {
        TakenOverException => SaveTrouble.TakenOver,
        _ when !Directory.Exists(folder) => SaveTrouble.FolderLost,
        _ when SaveLink.Target(file) is var target && target != file && !Directory.Exists(Path.GetDirectoryName(target)) => SaveTrouble.LinkedFolderLost,
        _ => DiskErrors.Reason(error),
    };

    public void Dispose() => hold.Dispose();

    /// <summary>
    /// Takes the lock, first setting aside whatever stands under its name that no game makes there, and writes this
    /// run's token in it.
    /// </summary>
    FileStream Hold()
    {
        if (OddFile.Is(Lock))
            SetAside(Lock, PlainFile.NotAFile);
        var held = new FileStream(Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        try
        {
            // Written over what is there before the rest is cut, so that a full disk still has room for it.
            held.Write(token);
            held.SetLength(token.Length);
            held.Flush();
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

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
            lastBytes = bytes;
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

    /// <summary>
    /// Deletes what killed runs left under names of their own: drafts and probes only ever hold what a game wrote, and a
    /// file that a rename replaced is the game's own when it is the backup written just before. All else is left as it is.
    /// </summary>
    void ClearLeftovers(byte[]? backupBytes)
    {
        var target = SaveLink.Target(file);
        var left = OwnFiles.LeftBeside(file);
        if (target != file)
            left = left.Concat(OwnFiles.LeftBeside(target));
        foreach (var (path, kind) in left.ToList())
        {
            if (!OddFile.Is(path) && (kind != OwnFiles.Kind.Replaced || Same(PlainFile.ReadIfThere(path), backupBytes)))
                File.Delete(path);
        }
    }

    static bool Same(byte[]? bytes, byte[]? others) =>
        bytes is not null && others is not null && bytes != PlainFile.NotAFile && others != PlainFile.NotAFile && bytes.AsSpan().SequenceEqual(others);

    string SetAside(string path, byte[] bytes) => OddFile.SetAside(path, bytes, AsideName(path, bytes));

    // Named after the content: a copy never replaces a different one, and the same one is kept once.
    static string AsideName(string path, byte[] bytes) =>
        bytes == PlainFile.NotAFile ? $"{path}.damaged-not-a-file" : $"{path}.damaged-{Hash(bytes)}";

    static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 6);

    /// <summary>The backup's bytes. One that may not be read is set aside: the file itself may be whole.</summary>
    byte[]? ReadBackup()
    {
        try
        {
            return PlainFile.ReadIfThere(Backup);
        }
        catch (Exception error) when (DiskErrors.Is(error))
        {
            OddFile.SetAside(Backup, PlainFile.NotAFile, $"{Backup}.damaged-unreadable");
            return null;
        }
    }

    /// <summary>Another game has made a lock of its own in the folder since this one took it.</summary>
    sealed class TakenOverException() : IOException("Another game has taken over the save folder.");
}
