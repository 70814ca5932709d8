/*
 * Declares the calls with which Speaker plays sound: it opens a device from an AudioFormat, starts
 * or halts it with SDL_PauseAudioDevice, and closes it.
 */
using System.Runtime.InteropServices;

namespace Skyneck.Desktop;

static partial class Sdl
{
    public const uint Audio = 0x10;
    public const ushort FloatSamples = 0x8120;

    public delegate void AudioCallback(nint user, nint stream, int bytes);

    /// <summary>
    /// SDL reads this by address, so the order and width of the fields must stay as they are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct AudioFormat
    {
        public int Rate;
        public ushort SampleType;
        public byte Channels, Silence;
        public ushort Frames, Padding;
        public uint Bytes;
        public nint Callback, User;
    }

    [LibraryImport(Library)]
    public static partial uint SDL_OpenAudioDevice(nint name, int capture, in AudioFormat wanted, nint obtained, int allowedChanges);
    [LibraryImport(Library)] public static partial void SDL_PauseAudioDevice(uint device, int paused);
    [LibraryImport(Library)] public static partial void SDL_CloseAudioDevice(uint device);
}
