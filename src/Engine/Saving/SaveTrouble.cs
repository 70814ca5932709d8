namespace Skyneck.Engine;

/// <summary>Something that happened to the save file and that the player must be told.</summary>
public enum SaveTrouble
{
    /// <summary>The file was damaged or missing, and the one before it was loaded.</summary>
    RestoredFromBackup,

    /// <summary>Neither the file nor its backup could be used. What was left of them is set aside.</summary>
    StartedAfresh,

    /// <summary>Progress is not reaching the disk. The write is tried again until it does.</summary>
    WriteFailed,
}
