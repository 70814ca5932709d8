namespace Skyneck.Engine;

/// <summary>Why the game may not start on a save folder.</summary>
public enum SaveUnavailable
{
    /// <summary>The path is no folder that a save can have to itself.</summary>
    Unsuitable,

    /// <summary>Another game holds the folder.</summary>
    InUse,

    /// <summary>The disk of the folder is full.</summary>
    NoRoom,

    /// <summary>The folder may not be written to, or cannot be used for another reason.</summary>
    NotAllowed,

    /// <summary>A file of the save may not be read.</summary>
    Unreadable,
}
