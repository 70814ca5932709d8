using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Skyneck.Engine;

/// <summary>
/// The player's progress: typed values under flat keys, served from memory. What a frame saved
/// reaches the disk together, after <see cref="Commit"/>, or not at all.
/// </summary>
public sealed class SaveStore : IDisposable
{
    readonly ConcurrentQueue<SaveTrouble> troubles = new();

    /// <summary>Each value that has been asked for, as the type it was last asked for; null if it has none.</summary>
    readonly Dictionary<string, (Type Type, object? Value)> parsed = [];

    readonly ImmutableSortedDictionary<string, string> loaded = SaveFormat.NoValues;
    ImmutableSortedDictionary<string, string> values = SaveFormat.NoValues;
    ImmutableSortedDictionary<string, string> committed = SaveFormat.NoValues;
    SaveWriter? writer;

    SaveStore()
    {
    }

    SaveStore(SaveFolder folder)
    {
        values = committed = loaded = folder.Load(out var trouble);
        writer = new SaveWriter(folder, () => troubles.Enqueue(SaveTrouble.WriteFailed));
        if (trouble is null)
            return;
        troubles.Enqueue(trouble.Value);
        writer.Write(values);
    }

    /// <summary>An empty store that touches no disk.</summary>
    public static SaveStore InMemory() => new();

    /// <summary>Loads the save in a folder, which is made if need be and held until the store is disposed.</summary>
    /// <exception cref="SaveUnavailableException">The folder is unusable or in use, or its file cannot be read.</exception>
    public static SaveStore Open(string folder)
    {
        var held = new SaveFolder(folder);
        try
        {
            return new SaveStore(held);
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    public T Load<T>(SaveKey<T> key) => Load(key, key.Default);

    /// <summary>Allocates nothing, except that an array is handed out as the caller's own copy.</summary>
    public T Load<T>(SaveKey<T> key, T fallback) => Unshared(Find(key) is T value ? value : fallback);

    public bool Has<T>(SaveKey<T> key) => Find(key) is not null;

    /// <exception cref="ArgumentOutOfRangeException">The value would count as absent when loaded.</exception>
    public void Save<T>(SaveKey<T> key, T value)
    {
        if (Find(key) is T old && EqualityComparer<T>.Default.Equals(old, value))
            return;
        if (!SaveFormat.IsWritable(value) || key.IsValid?.Invoke(value) == false)
            throw new ArgumentOutOfRangeException(nameof(value), value, $"\"{key.Name}\" cannot hold this value.");
        values = values.SetItem(key.Name, SaveFormat.Write(value!));
        parsed[key.Name] = (typeof(T), Unshared(value));
    }

    public void Delete<T>(SaveKey<T> key)
    {
        // Looked at first, so that a bad value is set aside before it goes.
        Find(key);
        values = values.Remove(key.Name);
        parsed.Remove(key.Name);
    }

    /// <summary>Ends a frame: what it changed is written in the background.</summary>
    public void Commit()
    {
        if (values == committed)
            return;
        committed = values;
        writer?.Write(values);
    }

    /// <summary>Takes the next thing that the player has yet to be told. It still works after disposal.</summary>
    public bool TryTakeTrouble(out SaveTrouble trouble) => troubles.TryDequeue(out trouble);

    /// <summary>Waits until the committed frames are on disk. Values saved since are dropped: they are half a frame.</summary>
    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }

    object? Find<T>(SaveKey<T> key)
    {
        if (!parsed.TryGetValue(key.Name, out var entry) || entry.Type != typeof(T))
        {
            var isThere = values.TryGetValue(key.Name, out var json);
            parsed[key.Name] = entry = (typeof(T), isThere ? SaveFormat.Parse<T>(json!) : null);
            if (isThere && entry.Value is null)
                KeepBadValue(key.Name);
        }
        if (entry.Value is not T value || key.IsValid?.Invoke(value) != false)
            return entry.Value;
        KeepBadValue(key.Name);
        return null;
    }

    void KeepBadValue(string name)
    {
        if (loaded.ContainsKey(name))
            writer?.KeepLoadedFile();
    }

    static T Unshared<T>(T value) => !typeof(T).IsValueType && value is Array array ? (T)array.Clone() : value;
}
