using System.Collections.Immutable;
using System.Security.Cryptography;

namespace Skyneck.Engine;

/// <summary>The files of one save folder, which no other game can open while this one holds it.</summary>
sealed class SaveFolder : IDisposable
{
    readonly string file;
    readonly FileStream hold;
    byte[] loadedBytes = [];

    /// <exception cref="SaveUnavailableException"/>
    public SaveFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = Path.GetFullPath(Path.Combine(folder, "save.json"));
            hold = new(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    string Backup => file + ".bak";
    string Draft => file + ".tmp";

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Reads the file, or its backup if the file is damaged or lost.</summary>
    /// <exception cref="SaveUnavailableException"/>
    public ImmutableSortedDictionary<string, string> Load(out SaveTrouble? trouble)
    {
        try
        {
            // Finds out now, not after an evening's play, that the folder is read-only.
            File.Create(Draft, 1, FileOptions.DeleteOnClose).Dispose();

            trouble = null;
            var bytes = ReadIfThere(file);
            if (Accept(bytes) is { } values)
                return values;

            var backupBytes = ReadIfThere(Backup);
            if (bytes is not null)
                File.Move(file, AsideName(bytes), overwrite: true);
            if (Accept(backupBytes) is { } restored)
            {
                trouble = SaveTrouble.RestoredFromBackup;
                return restored;
            }

            if (backupBytes is not null)
                File.Move(Backup, AsideName(backupBytes), overwrite: true);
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

    /// <summary>Sets aside a copy of the file as it was loaded, however often it has been replaced since.</summary>
    public void KeepLoadedFile()
    {
        WriteDraft(loadedBytes);
        File.Move(Draft, AsideName(loadedBytes), overwrite: true);
    }

    public void Dispose() => hold.Dispose();

    ImmutableSortedDictionary<string, string>? Accept(byte[]? bytes)
    {
        if (bytes is null || SaveFormat.ParseFile(bytes) is not { } values)
            return null;
        loadedBytes = bytes;
        return values;
    }

    void WriteDraft(byte[] bytes)
    {
        using var draft = File.Create(Draft);
        draft.Write(bytes);
        draft.Flush(flushToDisk: true);
    }

    // Named after the content: a copy never replaces a different one, and the same one is kept once.
    string AsideName(byte[] bytes) => $"{file}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 6)}";

    static byte[]? ReadIfThere(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static bool IsHeldByAnother(IOException error)
    {
        const int Linux = 11, MacOS = 35, Windows = unchecked((int)0x80070020);
        return error.HResult is Linux or MacOS or Windows;
    }
}
