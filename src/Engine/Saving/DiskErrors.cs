namespace Skyneck.Engine;

/// <summary>What the system's errors mean for the save.</summary>
static class DiskErrors
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Why a write failed, as the player is told it.</summary>
    public static SaveTrouble Reason(Exception error)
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

    /// <summary>Whether a file could not be opened because another process holds it.</summary>
    public static bool IsHeldByAnother(IOException error)
    {
        const int Linux = 11, MacOS = 35, Windows = unchecked((int)0x80070020);
        return error.HResult is Linux or MacOS or Windows;
    }

    /// <summary>Why the game cannot start on the folder: the reason first, the system's words after it.</summary>
    public static SaveUnavailableException CannotStart(string folder, Exception error) => Reason(error) == SaveTrouble.NoRoom
        ? new(SaveUnavailable.NoRoom, folder, $"The disk of the save folder '{folder}' is full. Make room on it, or choose another folder. ({error.Message})", error)
        : new(SaveUnavailable.NotAllowed, folder, $"The save folder '{folder}' cannot be used. Choose a folder that you can write to. ({error.Message})", error);
}
