namespace Skyneck.Engine;

/// <summary>Something that happened to the save file and that the player must be told.</summary>
public enum SaveTrouble
{
    /// <summary>The file was damaged or missing, and the one before it was loaded.</summary>
    RestoredFromBackup,

    /// <summary>Neither the file nor its backup could be used. What was left of them is set aside.</summary>
    StartedAfresh,

    /// <summary>
    /// The file was read, but some of its values could not be: they count as absent. The file as it
    /// was, and its backup, are set aside under names that are never written over.
    /// </summary>
    UnreadableValues,

    // Progress is not reaching the disk, for this reason. The write is tried again until it does.

    /// <summary>The disk is full.</summary>
    NoRoom,

    /// <summary>The folder or its disk may not be written to.</summary>
    NotAllowed,

    /// <summary>The folder has gone, and cannot be made again.</summary>
    FolderLost,

    /// <summary>The save file is a link, and the folder that it points into has gone. Once that is back, the save is written through the link.</summary>
    LinkedFolderLost,

    /// <summary>
    /// Another game has held the folder's lock since this one took it, or something else has written the file. Nothing
    /// more is written, for good: the save on disk is that game's now.
    /// </summary>
    TakenOver,

    /// <summary>Anything else.</summary>
    WriteFailed,
}

public static class SaveTroubles
{
    /// <summary>Whether progress is not reaching the disk.</summary>
    public static bool IsWriteFailure(this SaveTrouble trouble) => trouble >= SaveTrouble.NoRoom;
}
