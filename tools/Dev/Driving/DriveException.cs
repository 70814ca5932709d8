namespace Skyneck.Dev;

/// <summary>The driver was asked for something that a player could not do just now.</summary>
public sealed class DriveException(string message) : Exception(message);
