namespace Skyneck;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string Main = "Main";
    public const string Battle = "Battle";
    public const string Giraffe = "Giraffe";

    /// <summary>What the window shows instead of the game when the save folder may not be used.</summary>
    public const string CannotStart = "CannotStart";
}
