using System.Runtime.InteropServices;

namespace Skyneck.Desktop;

/// <summary>
/// While it lives, Linux's display libraries neither print to the terminal nor end the process on an error,
/// as Xlib does when OpenGL is broken. The failure then reaches us, and we can say what to do about it.
/// </summary>
sealed unsafe partial class QuietDrivers : IDisposable
{
    const int StandardError = 2;

    readonly int terminal;
    readonly delegate* unmanaged<nint, nint> setErrorHandler;
    readonly nint earlierHandler;

    QuietDrivers()
    {
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        terminal = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);

        if (NativeLibrary.TryLoad("libX11.so.6", out var xlib))
        {
            setErrorHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
            earlierHandler = setErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&Ignore);
        }
    }

    public static QuietDrivers? Begin() => OperatingSystem.IsLinux() ? new() : null;

    public void Dispose()
    {
        if (setErrorHandler is not null)
            setErrorHandler(earlierHandler);
        dup2(terminal, StandardError);
        close(terminal);
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;

    [LibraryImport("libc")] private static partial int dup(int file);
    [LibraryImport("libc")] private static partial int dup2(int file, int into);
    [LibraryImport("libc")] private static partial int close(int file);
}
