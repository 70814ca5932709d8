/*
 * Declares the `gallery` command and carries it out. The action from Describe passes the folder
 * and the optional filter to Write, which opens one Viewer and runs the wanted entries of Groups
 * in order. Each group gets a Studio whose callbacks turn a game and a short name into PNG files.
 * Art sheets and sounds follow, outside Groups.
 */
using System.CommandLine;
using Skyneck.Desktop;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>`dev gallery`: a picture of every screen and panel, sheets of all art, and every sound.</summary>
public static class GalleryCommand
{
    /// <summary>A window that fills a large screen standing on its side.</summary>
    static readonly (int Width, int Height) LargeScreen = (3840, 2160);

    /// <summary>
    /// A name here is both a choice for the filter and the prefix of the group's files. It must
    /// differ from "art" and "sound", which Write handles itself.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Action<Studio> Shoot)> Groups =
    [
        ("title", HomePictures.ShootTitle),
        ("home", HomePictures.Shoot),
        ("pets", PetPictures.Shoot),
        ("cover", CoverPictures.Shoot),
        ("crowd", CrowdPictures.Shoot),
        ("map", MapPictures.Shoot),
        ("climb", ClimbPictures.Shoot),
        ("weapon", WeaponPictures.Shoot),
        ("boss", BossPictures.Shoot),
        ("battle", BattlePanelPictures.Shoot),
        ("skills", SkillPictures.Shoot),
        ("save", SavePictures.Shoot),
    ];

    public static Command Describe()
    {
        var folder = CommonOptions.Folder("DIR");
        var only = CommonOptions.Only([.. Groups.Select(group => group.Name), "art", "sound"]);
        var command = new Command("gallery", "Write a PNG of every screen, sheets of all art, and a WAV of every sound.") { folder, only };
        // CreateDirectory also accepts a folder that exists, and FullName makes the path absolute.
        command.SetAction(given => Write(Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName, given.GetValue(only)));
        return command;
    }

    static void Write(string folder, string? only)
    {
        using var viewer = new Viewer((int)Screen.Width, (int)Screen.Height);
        var windows = new[] { ("smallest", Viewer.SmallestWindow), ("largest", LargeScreen) };
        foreach (var (group, shoot) in Groups.Where(group => CommonOptions.Wants(only, group.Name)))
            shoot(new Studio(
                (game, name) => viewer.Shot(game, Announce($"{group}-{name}.png")),
                (game, name) =>
                {
                    // Adds the window to the name, so "slots-wrapped" of "pets" also gives
                    // pets-slots-wrapped-smallest.png and pets-slots-wrapped-largest.png.
                    foreach (var (window, (width, height)) in windows)
                        viewer.Shot(game, Announce($"{group}-{name}-{window}.png"), width, height);
                }));
        if (CommonOptions.Wants(only, "art"))
            foreach (var (name, sheet) in ArtSheet.Of(viewer.Art.Keys))
                viewer.Shot(sheet, Announce($"art-{name}.png"), 1080, 1920);
        if (CommonOptions.Wants(only, "sound"))
            foreach (var clip in Sounds.All)
                clip.WriteWav(Announce($"sound-{clip.Name}.wav"));

        // Prints the path before the caller writes the file, so after a failure the last line
        // names the picture or sound in progress.
        string Announce(string file)
        {
            var path = Path.Combine(folder, file);
            Console.WriteLine(path);
            return path;
        }
    }
}
