namespace Skyneck.Engine;

/// <summary>Tells apart what no game makes under a name of the save folder, and moves such things, or damaged files, aside.</summary>
static class OddFile
{
    /// <summary>Whether something other than a plain file stands under this name: a folder, a link, a pipe, a socket.</summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public static bool Is(string path) => Directory.Exists(path) || PlainFile.IsLink(path) || PlainFile.ReadIfThere(path) == PlainFile.NotAFile;

    /// <summary>Moves it aside under a name that is never written over. A file's name gives its content, so that a copy is kept once.</summary>
    /// <returns>The name it was moved to.</returns>
    public static string SetAside(string path, byte[] bytes, string name)
    {
        if (bytes != PlainFile.NotAFile)
            File.Move(path, name, overwrite: true);
        else if (Directory.Exists(path))
            Directory.Move(path, name = FreeName(name));
        else
            File.Move(path, name = FreeName(name));
        return name;
    }

    static string FreeName(string name)
    {
        var free = name;
        for (var number = 2; File.Exists(free) || Directory.Exists(free); number++)
            free = $"{name}-{number}";
        return free;
    }
}
