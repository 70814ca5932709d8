using System.Collections.Immutable;

namespace Skyneck.Engine;

/// <summary>Writes committed frames on a thread of its own. When the disk is slow, it skips to the newest.</summary>
sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(0.5);

    /// <summary>How often the lock is looked at while nothing is written, so that one taken away is soon made again.</summary>
    static readonly TimeSpan LookAfter = TimeSpan.FromSeconds(1);

    readonly SaveFolder folder;
    readonly Action<SaveTrouble> onFailure;
    readonly Thread thread;
    readonly AutoResetEvent wake = new(false);
    volatile ImmutableSortedDictionary<string, string>? wanted;
    volatile bool copyWanted;
    volatile bool closing;
    ImmutableSortedDictionary<string, string>? written;
    bool copied;
    SaveTrouble? told;

    /// <summary>What <see cref="Failing"/> says, one more than the trouble, or 0 for none: read by the game's thread at any moment.</summary>
    volatile int failing;

    /// <param name="onFailure">
    /// Called on the writer's thread when writes begin to fail, and again when the reason changes; at once, even with
    /// nothing to write, when another game has taken the save.
    /// </param>
    public SaveWriter(SaveFolder folder, Action<SaveTrouble> onFailure)
    {
        this.folder = folder;
        this.onFailure = onFailure;
        thread = new Thread(Work) { IsBackground = true, Name = "Save writer" };
        thread.Start();
    }

    /// <summary>Why the last frame asked for is not on disk, as the last try found it, or null if it is. After disposal, for good.</summary>
    public SaveTrouble? Failing
    {
        get => failing == 0 ? null : (SaveTrouble)(failing - 1);
        private set => failing = value is { } trouble ? (int)trouble + 1 : 0;
    }

    public void Write(ImmutableSortedDictionary<string, string> values)
    {
        wanted = values;
        wake.Set();
    }

    /// <summary>Sets a copy of the loaded file aside. No later frame is written until that has been done.</summary>
    public void KeepLoadedFile()
    {
        copyWanted = true;
        wake.Set();
    }

    /// <summary>Waits for a last try at whatever is not on disk yet, then lets go of the folder.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
        folder.Dispose();
    }

    /// <summary>Whether some of what was played is not on disk: a frame not written yet, or the file gone and not made again.</summary>
    bool IsBehind => (wanted is { } values && values != written) || (copyWanted && !copied) || folder.HasLostFile;

    void Work()
    {
        var last = false;
        while (!last)
        {
            wake.WaitOne(told switch
            {
                null => LookAfter,
                SaveTrouble.TakenOver => Timeout.InfiniteTimeSpan,
                _ => RetryAfter,
            });
            last = closing;
            var trouble = TryCatchUp();
            Failing = IsBehind ? trouble : null;
            if (trouble is not null && trouble != told)
                onFailure(trouble.Value);
            told = trouble;
        }
    }

    SaveTrouble? TryCatchUp()
    {
        // Read first, so that a copy asked for before this frame was committed is seen below.
        var values = wanted;
        try
        {
            folder.KeepHeld();
            if (copyWanted && !copied)
            {
                folder.KeepLoadedFile();
                copied = true;
            }
            if (values is not null && values != written)
            {
                folder.Write(values);
                written = values;
            }
            return null;
        }
        catch (Exception error) when (DiskErrors.Is(error))
        {
            // With everything on disk, a lock that cannot be taken again now need not be told: the next save tries again.
            // Another game's taking the save is told at once: nothing that is played here from then on is saved.
            var trouble = folder.Diagnose(error);
            return trouble == SaveTrouble.TakenOver || IsBehind ? trouble : null;
        }
    }
}
