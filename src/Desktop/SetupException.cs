namespace Skyneck.Desktop;

/// <summary>Something about this machine keeps the game from starting. The message is one line that says what to do.</summary>
public sealed class SetupException(string message, Exception? cause = null) : Exception(message, cause);
