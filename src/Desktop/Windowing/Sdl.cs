/*
 * Binds the native SDL2 library directly: its functions, and the numbers and memory layouts they
 * exchange. The static constructor picks the library file for the platform before the first import
 * is resolved. SDL_PollEvent fills an Event, whose Type decides which of the overlapping fields
 * may be read, while IsHeld looks into SDL's own table of held keys. Windows, surfaces and
 * controllers are plain native pointers, so callers must close or free them themselves.
 */
using System.Runtime.InteropServices;

namespace Skyneck.Desktop;

/// <summary>What we need of the SDL that MonoGame runs on and does not pass on: above all its events, one by one.</summary>
static partial class Sdl
{
    public const uint Video = 0x20;
    public const uint WindowMinimised = 0x40;
    public const byte LeftButton = 1;

    const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // For any other library name the 0 sends the runtime on to its usual search. An assembly
        // can have one such resolver; registering a second throws.
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    public enum EventType : uint
    {
        Quit = 0x100,
        KeyDown = 0x300,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
        ControllerAdded = 0x653,
        ControllerRemoved = 0x654,
    }

    /// <summary>Keys by their place on the keyboard, whatever its layout.</summary>
    public enum Key
    {
        A = 4, D = 7, S = 22, W = 26,
        One = 30, Two = 31, Three = 32,
        Escape = 41, Space = 44,
        Right = 79, Left = 80, Down = 81, Up = 82,
        PadOne = 89, PadTwo = 90, PadThree = 91,
    }

    public enum Axis { LeftX, LeftY }

    /// <summary>A union: which fields mean anything depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        /// <summary>
        /// A device index when a controller is added, but an instance id when one is removed: the
        /// first suits SDL_GameControllerOpen, the second SDL_GameControllerFromInstanceID.
        /// </summary>
        [FieldOffset(8)] public int Controller;
        [FieldOffset(13)] public byte KeyRepeats;
        [FieldOffset(16)] public Key Key;
        /// <summary>
        /// Overlaps Key, so read it for MouseDown and MouseUp, and Key for KeyDown.
        /// </summary>
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int MouseX;
        [FieldOffset(24)] public int MouseY;
        [FieldOffset(32)] public float WheelNotches;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Area
    {
        /// <summary>
        /// The order must stay that of SDL_Rect, because SDL writes the four integers straight into
        /// this memory.
        /// </summary>
        public int X, Y, Width, Height;
    }

    /// <summary>
    /// Null while SDL's video part is not initialised, since a null pointer becomes a null string.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    /// <summary>
    /// SDL keeps one byte for each scancode, so Key.W reads byte 26. The table changes as events
    /// are pumped, which SDL_PollEvent does; without polling the answer goes stale. The 0 is a null
    /// pointer: the table's length is not wanted.
    /// </summary>
    public static bool IsHeld(Key key) => Marshal.ReadByte(SDL_GetKeyboardState(0), (int)key) != 0;

    [LibraryImport(Library)] public static partial int SDL_Init(uint parts);
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)] public static partial int SDL_SetHint(string name, string value);
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)] public static partial nint SDL_GL_GetProcAddress(string name);
    [LibraryImport(Library)] public static partial int SDL_PollEvent(out Event next);
    [LibraryImport(Library)] public static partial void SDL_StopTextInput();
    [LibraryImport(Library)] public static partial int SDL_GetDisplayUsableBounds(int display, out Area area);
    [LibraryImport(Library)] public static partial void SDL_ShowWindow(nint window);
    [LibraryImport(Library)] public static partial uint SDL_GetWindowFlags(nint window);
    [LibraryImport(Library)] public static partial void SDL_GetWindowSize(nint window, out int width, out int height);
    [LibraryImport(Library)] public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);
    [LibraryImport(Library)] public static partial void SDL_SetWindowIcon(nint window, nint surface);
    /// <summary>
    /// The surface refers to the caller's pixels without copying them, so they must stay pinned or
    /// allocated until SDL_FreeSurface. The pitch is the length of a row in bytes.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);
    [LibraryImport(Library)] public static partial void SDL_FreeSurface(nint surface);
    [LibraryImport(Library)] public static partial nint SDL_GameControllerOpen(int index);
    [LibraryImport(Library)] public static partial nint SDL_GameControllerFromInstanceID(int id);
    [LibraryImport(Library)] public static partial void SDL_GameControllerClose(nint controller);
    [LibraryImport(Library)] public static partial short SDL_GameControllerGetAxis(nint controller, Axis axis);
    [LibraryImport(Library)] public static partial int SDL_GameControllerRumble(nint controller, ushort low, ushort high, uint milliseconds);
    [LibraryImport(Library)] private static partial nint SDL_GetCurrentVideoDriver();
    [LibraryImport(Library)] private static partial nint SDL_GetKeyboardState(nint count);
}
