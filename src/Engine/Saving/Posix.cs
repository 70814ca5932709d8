using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Skyneck.Engine;

/// <summary>The few calls of the system's C library that the save needs and .NET does not offer, where there is one.</summary>
static class Posix
{
    /// <summary>Whether the calls below are there and these flags mean what they say: on Linux and macOS, not on Windows.</summary>
    public static readonly bool HasCalls = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public const int ReadOnly = 0, NotPermitted = 1, NoEntry = 2, NoDevice = 6, NoAccess = 13;

    public static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : OperatingSystem.IsMacOS() ? 0x4 : 0;
    public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : OperatingSystem.IsMacOS() ? 0x1000000 : 0;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int Sync(SafeFileHandle handle);
}
