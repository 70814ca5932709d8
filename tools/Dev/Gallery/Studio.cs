namespace Skyneck.Dev;

/// <summary>Where a group of the gallery brings the game to be looked at: by the window's camera, or by the content check.</summary>
public sealed class Studio(Action<IPlayable, string> take)
{
    /// <summary>Lets panels pop in and the cover wipe off, then takes the picture.</summary>
    public void Shoot(Driver driver, string name) => Snap(driver.Wait(0.6).Game, name);

    /// <summary>Takes the picture of this very frame.</summary>
    public void Snap(IPlayable game, string name) => take(game, name);
}
