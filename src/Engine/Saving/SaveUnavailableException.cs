namespace Skyneck.Engine;

/// <summary>The game must not start on this save folder. The message is one line, meant for the player.</summary>
/// <param name="path">The folder or the file that the reason is about.</param>
public sealed class SaveUnavailableException(SaveUnavailable reason, string path, string message, Exception? cause = null) : Exception(message, cause)
{
    public SaveUnavailable Reason => reason;

    public string Path => path;
}
