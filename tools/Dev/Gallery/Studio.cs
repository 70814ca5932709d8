namespace Skyneck.Dev;

/// <summary>Where a group of the gallery brings the game to be looked at: by the window's camera, or by the content check.</summary>
/// <param name="takeInOtherWindows">Takes the picture again as the smallest and the largest windows show it, if it is given.</param>
public sealed class Studio(Action<IPlayable, string> take, Action<IPlayable, string>? takeInOtherWindows = null)
{
    /// <summary>Lets panels pop in and the cover wipe off, then takes the picture.</summary>
    public void Shoot(Driver driver, string name) => Snap(driver.Wait(0.6).Game, name);

    /// <summary>Takes the picture of this very frame.</summary>
    public void Snap(IPlayable game, string name) => take(game, name);

    /// <summary>Takes the picture of this very frame, and again in the smallest and the largest windows.</summary>
    public void SnapInEveryWindow(IPlayable game, string name)
    {
        Snap(game, name);
        takeInOtherWindows?.Invoke(game, name);
    }
}
