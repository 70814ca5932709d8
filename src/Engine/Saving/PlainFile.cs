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

    /// <summary>Whether something other than a plain file stands under this name: a folder, a link, a pipe, a socket.</summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public static bool IsOdd(string path) => Directory.Exists(path) || IsLink(path) || ReadIfThere(path) == NotAFile;

    /// <summary>
    /// Makes the renames in a folder survive a power cut. Where the system has no such step, or it fails, the renamed
    /// files are in place all the same, and the next save tries again.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (NonBlocking == 0)
            return;
        var descriptor = OpenFile(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            return;
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        _ = Sync(handle);
    }

    /// <summary>Stands for whatever is not a file. Compared by reference: an empty file is not it.</summary>
    public static readonly byte[] NotAFile = new byte[0];

    /// <summary>
    /// Moves it aside under a name that is never written over, and returns that name. A file's name gives its content, so that a copy is kept once.
    /// </summary>
    public static string SetAside(string path, byte[] bytes, string name)
    {
        if (bytes != NotAFile)
        {
            File.Move(path, name, overwrite: true);
            return name;
        }
        var free = FreeName(name);
        if (Directory.Exists(path))
            Directory.Move(path, free);
        else
            File.Move(path, free);
        return free;
    }

    static string FreeName(string name)
    {
        var free = name;
        for (var number = 2; File.Exists(free) || Directory.Exists(free); number++)
            free = $"{name}-{number}";
        return free;
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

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
        if (NonBlocking == 0)
            return File.OpenRead(path);

        var descriptor = OpenFile(path, ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor >= 0)
            return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        var error = Marshal.GetLastPInvokeError();
        var message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        return error switch
        {
            NoEntry => throw new FileNotFoundException(message, path),
            NoDevice => null,
            NotPermitted or NoAccess => throw new UnauthorizedAccessException(message),
            _ => throw new IOException(message, error),
        };
    }

    const int ReadOnly = 0, NotPermitted = 1, NoEntry = 2, NoDevice = 6, NoAccess = 13;

    static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : OperatingSystem.IsMacOS() ? 0x4 : 0;
    static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : OperatingSystem.IsMacOS() ? 0x1000000 : 0;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Sync(SafeFileHandle handle);
}
