namespace Skyneck.Dev;

/// <summary>The result panel that a battle ended on.</summary>
public enum Ending { Cleared, Lost, TimeUp }
