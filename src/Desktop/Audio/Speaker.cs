using System.Runtime.InteropServices;

namespace Skyneck.Desktop;

/// <summary>
/// Streams the mixer to the sound device, or does nothing if there is none. It uses the audio thread
/// of MonoGame's SDL: MonoGame's own streams are refilled between frames, so a slow frame would be heard.
/// </summary>
public sealed class Speaker : IDisposable
{
    const uint AudioSystem = 0x10;
    const ushort FloatSamples = 0x8120;

    /// <summary>23 ms: short enough to feel instant, long enough to outlast a garbage collection.</summary>
    const ushort BufferFrames = 1024;

    readonly Mixer mixer;
    readonly nint sdl;
    readonly float[] buffer = new float[BufferFrames * 2];

    // A field, so that it is not collected while SDL still calls it.
    readonly FillCallback fill;
    uint device;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        fill = Fill;
        if (!NativeLibrary.TryLoad(LibraryName, typeof(Speaker).Assembly, null, out sdl)
            || Import<InitSubSystem>()(AudioSystem) != 0)
            return;

        var format = new AudioFormat
        {
            Rate = Clip.SampleRate,
            SampleType = FloatSamples,
            Channels = 2,
            Frames = BufferFrames,
            Callback = Marshal.GetFunctionPointerForDelegate(fill),
        };
        device = Import<OpenAudioDevice>()(name: 0, capture: 0, format, obtained: 0, allowedChanges: 0);
        if (device != 0)
            Import<PauseAudioDevice>()(device, 0);
    }

    delegate void FillCallback(nint user, nint stream, int bytes);
    delegate int InitSubSystem(uint systems);
    delegate uint OpenAudioDevice(nint name, int capture, in AudioFormat wanted, nint obtained, int allowedChanges);
    delegate void PauseAudioDevice(uint device, int paused);
    delegate void CloseAudioDevice(uint device);

    /// <summary>While set, all sound stands still.</summary>
    public bool Paused
    {
        get;
        set
        {
            if (device != 0 && value != field)
                Import<PauseAudioDevice>()(device, value ? 1 : 0);
            field = value;
        }
    }

    static string LibraryName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public void Dispose()
    {
        if (device != 0)
            Import<CloseAudioDevice>()(device);
        device = 0;
    }

    // SDL converts to whatever the device takes, and so always asks for one buffer of our own format.
    void Fill(nint user, nint stream, int bytes)
    {
        mixer.Read(buffer);
        Marshal.Copy(buffer, 0, stream, bytes / sizeof(float));
    }

    T Import<T>() where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(sdl, "SDL_" + typeof(T).Name));

    [StructLayout(LayoutKind.Sequential)]
    struct AudioFormat
    {
        public int Rate;
        public ushort SampleType;
        public byte Channels;
        public byte Silence;
        public ushort Frames;
        public ushort Padding;
        public uint Bytes;
        public nint Callback;
        public nint User;
    }
}
