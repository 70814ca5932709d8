using System.Collections.Immutable;

namespace Skyneck.Engine;

/// <summary>
/// The player's progress: typed values under flat keys, served from memory. What a frame saved
/// reaches the disk together, after <see cref="Commit"/>, or not at all.
/// </summary>
public sealed class SaveStore : IDisposable
{
    /// <summary>Added to by the writer's thread as well.</summary>
    readonly List<SaveTrouble> troubles = [];

    /// <summary>Each value that has been asked for, as the type it was last asked for; null if it has none.</summary>
    readonly Dictionary<string, (Type Type, object? Value)> parsed = [];

    readonly ImmutableSortedDictionary<string, string> loaded = SaveFormat.NoValues;
    ImmutableSortedDictionary<string, string> values = SaveFormat.NoValues;
    ImmutableSortedDictionary<string, string> committed = SaveFormat.NoValues;
    readonly SaveFolder? folder;
    SaveWriter? writer;

    /// <summary>Set by the writer's thread.</summary>
    volatile bool hasStopped;

    SaveStore()
    {
    }

    SaveStore(SaveFolder folder)
    {
        this.folder = folder;
        values = committed = loaded = folder.Load(out var trouble);
        writer = new SaveWriter(folder, Tell);
        if (trouble is null)
            return;
        Tell(trouble.Value);
        writer.Write(values);
    }

    /// <summary>Where the file as it was loaded has been set aside because some of its values could not be read; null if it has not.</summary>
    public string? SetAsideCopy { get; private set; }

    /// <summary>Where the save that could not be loaded at start has been set aside; null if none was.</summary>
    public string? DamagedCopy => folder?.DamagedCopy;

    /// <summary>Whether saving has stopped for the rest of the run, because another game has taken the save.</summary>
    public bool HasStopped => hasStopped;

    /// <summary>
    /// Why some of what has been played is not on disk: for good once another game has taken the save, otherwise for as
    /// long as writes fail. Null while it is all there, or on its way.
    /// </summary>
    public SaveTrouble? NotOnDisk => hasStopped ? SaveTrouble.TakenOver : writer?.Failing;

    /// <summary>Once disposed: why the last progress did not reach the disk, or null if it did.</summary>
    public SaveTrouble? Unsaved { get; private set; }

    /// <summary>
    /// Only for tests: called on the writer's thread with the full path of the folder once a draft has been written, before
    /// the last look at the lock and the rename, so that a test can let another game in at the worst moment.
    /// </summary>
    public static Action<string>? Drafted { get; set; }

    /// <summary>
    /// Only for tests: called on the writer's thread with the full path of the folder once the last look has found the save
    /// as this game left it, just before the rename, so that a test can put a file down in that moment.
    /// </summary>
    public static Action<string>? Renaming { get; set; }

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

    /// <summary>Why a path will not do as a save folder, in a few words; null if it will.</summary>
    public static string? Unsuitable(string folder) => SaveFolder.Unsuitable(folder);

    /// <summary>
    /// Reads every value that the game knows of, so that those that cannot be read are set aside and
    /// told at once. A key that none of these names is kept, but is told once: when the backup lacks it.
    /// </summary>
    public void Inspect(IEnumerable<SaveKey> every)
    {
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in every)
        {
            key.LookIn(this);
            known.Add(key.Name);
        }
        if (loaded.Keys.Any(name => !known.Contains(name) && folder?.Earlier?.ContainsKey(name) != true))
            SetAside();
    }

    /// <summary>Takes the next thing that the player has yet to be told. It still works after disposal.</summary>
    public bool TryTakeTrouble(out SaveTrouble trouble) => TryTakeTrouble(out trouble, _ => true);

    /// <summary>Takes the first of these that the player has yet to be told.</summary>
    public bool TryTakeTrouble(out SaveTrouble trouble, Func<SaveTrouble, bool> wanted)
    {
        lock (troubles)
        {
            var at = troubles.FindIndex(trouble => wanted(trouble));
            trouble = at < 0 ? default : troubles[at];
            if (at >= 0)
                troubles.RemoveAt(at);
            return at >= 0;
        }
    }

    /// <summary>Waits until the committed frames are on disk. Values saved since are dropped: they are half a frame.</summary>
    public void Dispose()
    {
        writer?.Dispose();
        Unsaved = writer?.Failing ?? Unsaved;
        writer = null;
    }

    object? Find<T>(SaveKey<T> key)
    {
        if (!parsed.TryGetValue(key.Name, out var entry) || entry.Type != typeof(T))
        {
            var isThere = values.TryGetValue(key.Name, out var json);
            parsed[key.Name] = entry = (typeof(T), isThere ? SaveFormat.Parse<T>(json!) : null);
            if (isThere && entry.Value is null)
                SetAside(key.Name);
        }
        if (entry.Value is not T value || key.IsValid?.Invoke(value) != false)
            return entry.Value;
        SetAside(key.Name);
        parsed[key.Name] = (typeof(T), null);
        return null;
    }

    /// <summary>
    /// Keeps the loaded file, and its backup, before a value that was read from it and cannot be read is
    /// lost; then drops that value, which would only be set aside again next time.
    /// </summary>
    void SetAside(string? name = null)
    {
        if (name is not null && !(loaded.TryGetValue(name, out var json) && values.GetValueOrDefault(name) == json))
            return;
        if (name is not null)
            values = values.Remove(name);
        if (SetAsideCopy is not null || folder is null)
            return;
        SetAsideCopy = folder.LoadedCopy;
        writer?.KeepLoadedFile();
        Tell(SaveTrouble.UnreadableValues);
    }

    void Tell(SaveTrouble trouble)
    {
        if (trouble == SaveTrouble.TakenOver)
            hasStopped = true;
        lock (troubles)
            troubles.Add(trouble);
    }

    static T Unshared<T>(T value) => !typeof(T).IsValueType && value is Array array ? (T)array.Clone() : value;
}
