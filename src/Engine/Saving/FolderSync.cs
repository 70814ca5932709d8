using Microsoft.Win32.SafeHandles;

namespace Skyneck.Engine;

/// <summary>Makes the renames in a folder survive a power cut.</summary>
static class FolderSync
{
    /// <summary>Where the system has no such step, or it fails, the renamed files are in place all the same, and the next save tries again.</summary>
    public static void Sync(string folder)
    {
        if (!Posix.HasCalls)
            return;
        var descriptor = Posix.Open(folder, Posix.ReadOnly | Posix.CloseOnExec);
        if (descriptor < 0)
            return;
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        _ = Posix.Sync(handle);
    }
}
