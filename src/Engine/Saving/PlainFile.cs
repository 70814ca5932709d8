using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Skyneck.Engine;

/// <summary>
/// Reads a file that someone else may have put there. A pipe, a device, a folder or a link to no
/// file that can be read is told apart without waiting: opening a pipe the plain way waits for
/// someone to write into it.
/// </summary>
static class PlainFile
{
    /// <summary>Far more than a save ever holds; what is longer is no save.</summary>
    const int Longest = 16 << 20;

    /// <summary>The bytes of the file, <see cref="NotAFile"/> if something else is there, or null if nothing is.</summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public static byte[]? ReadIfThere(string path)
    {
        if (Directory.Exists(path))
            return NotAFile;
        try
        {
            using var file = Open(path);
            return file is null || !file.CanSeek ? NotAFile : ReadAtMost(file);
        }
        catch (FileNotFoundException)
        {
            return IsLink(path) ? NotAFile : null;
        }
        // A link into itself, or to what a running process shows as a file, which cannot be read as one.
        catch (IOException) when (IsLink(path))
        {
            return NotAFile;
        }
    }

    /// <summary>Stands for whatever is not a file. Compared by reference: an empty file is not it.</summary>
    public static readonly byte[] NotAFile = new byte[0];

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static byte[]? ReadAtMost(FileStream file)
    {
        using var bytes = new MemoryStream();
        var buffer = new byte[64 << 10];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > Longest)
                return NotAFile;
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    /// <summary>The open file, or null for a thing that cannot be opened as one, such as a socket.</summary>
    static FileStream? Open(string path)
    {
        if (!Posix.HasCalls)
            return File.OpenRead(path);

        var descriptor = Posix.Open(path, Posix.ReadOnly | Posix.NonBlocking | Posix.CloseOnExec);
        if (descriptor >= 0)
            return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        var error = Marshal.GetLastPInvokeError();
        var message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        return error switch
        {
            Posix.NoEntry => throw new FileNotFoundException(message, path),
            Posix.NoDevice => null,
            Posix.NotPermitted or Posix.NoAccess => throw new UnauthorizedAccessException(message),
            _ => throw new IOException(message, error),
        };
    }
}
