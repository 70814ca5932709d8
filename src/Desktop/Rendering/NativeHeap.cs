using System.Runtime.InteropServices;

namespace Skyneck.Desktop;

/// <summary>The C library's heap, where bitmaps and a software renderer's textures live.</summary>
static partial class NativeHeap
{
    const int MappingThreshold = -3;
    const int LargeBlock = 2 << 20;

    /// <summary>Left to itself, Linux's C library holds on to freed bitmaps: over 100 MB after many backdrops.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            mallopt(MappingThreshold, LargeBlock);
    }

    [LibraryImport("libc")] private static partial int mallopt(int setting, int value);
}
