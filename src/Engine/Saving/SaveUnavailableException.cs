namespace Skyneck.Engine;

/// <summary>The game must not start on this save folder. The message is one line, meant for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
