namespace Skyneck.Engine;

/// <summary>A save file that may be a link to a file elsewhere, which the save is then written to.</summary>
static class SaveLink
{
    /// <summary>
    /// Where the save is written: the file itself or, when it is a link, the file that the link points to, even if that
    /// has gone. A link into itself is no link to a file: what stands there is the file.
    /// </summary>
    public static string Target(string file)
    {
        if (!PlainFile.IsLink(file))
            return file;
        try
        {
            return new FileInfo(file).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? file;
        }
        catch (IOException)
        {
            return file;
        }
    }

    /// <summary>The file's bytes, read through the link if it is one; null if nothing is there, or the link points where nothing is.</summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public static byte[]? Read(string file)
    {
        var bytes = PlainFile.ReadIfThere(file);
        return bytes == PlainFile.NotAFile && Target(file) is var target && target != file && !Path.Exists(target) ? null : bytes;
    }
}
