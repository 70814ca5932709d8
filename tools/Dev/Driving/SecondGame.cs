namespace Skyneck.Dev;

/// <summary>A second game that takes a save folder from the first, as a player can by deleting the lock while the first runs.</summary>
public static class SecondGame
{
    /// <summary>Opens the folder once its lock has been deleted. The first game may make its lock again meanwhile; then it is deleted again.</summary>
    public static SaveStore OnTheDeletedLock(string folder)
    {
        for (var tries = 1; ; tries++)
        {
            File.Delete(Path.Combine(folder, "save.lock"));
            try
            {
                return SaveStore.Open(folder);
            }
            catch (SaveUnavailableException) when (tries < 10)
            {
                // The first game made its lock again before the second could start.
            }
        }
    }
}
