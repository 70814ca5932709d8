using Skyneck.Desktop;

namespace Skyneck.Dev;

/// <summary>Takes the gallery's pictures of one group, in the real window.</summary>
public sealed class Studio(Viewer viewer, string folder, string group)
{
    /// <summary>Lets panels pop in and the cover wipe off, then takes the picture.</summary>
    public void Shoot(Driver driver, string name) => Snap(driver.Wait(0.6).Game, name);

    /// <summary>Takes the picture of this very frame.</summary>
    public void Snap(IPlayable game, string name)
    {
        var path = Path.Combine(folder, $"{group}-{name}.png");
        viewer.Shot(game, path);
        Console.WriteLine(path);
    }
}
