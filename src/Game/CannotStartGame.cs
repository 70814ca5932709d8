namespace Skyneck;

/// <summary>Shows in the window why the game may not start on its save folder, until the player says it is read.</summary>
public sealed class CannotStartGame : GameLoop
{
    public CannotStartGame(SaveUnavailableException why) : base(SaveStore.InMemory(), seed: 0)
    {
        Define(SceneNames.CannotStart, scene => scene.Add(CannotStartView.Build(why.Reason, why.Path, () => IsRead = true)));
        Open(SceneNames.CannotStart);
    }

    public bool IsRead { get; private set; }
}
