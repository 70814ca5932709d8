using System.Runtime.InteropServices;

namespace Skyneck.Desktop;

/// <summary>
/// Streams the mixer to the sound device, or does nothing if there is none. It uses the audio thread
/// of MonoGame's SDL: MonoGame's own streams are refilled between frames, so a slow frame would be heard.
/// </summary>
public sealed class Speaker : IDisposable
{
    /// <summary>23 ms: short enough to feel instant, long enough to outlast a garbage collection.</summary>
    const ushort BufferFrames = 1024;

    static readonly Action IgnoreComplaint = () => { };

    readonly Mixer mixer;
    readonly float[] buffer = new float[BufferFrames * 2];

    // A field, so that it is not collected while SDL still calls it.
    readonly Sdl.AudioCallback fill;
    uint device;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        fill = Fill;
        HushAlsa();
        if (Sdl.SDL_Init(Sdl.Audio) != 0)
            return;

        var format = new Sdl.AudioFormat
        {
            Rate = Clip.SampleRate,
            SampleType = Sdl.FloatSamples,
            Channels = 2,
            Frames = BufferFrames,
            Callback = Marshal.GetFunctionPointerForDelegate(fill),
        };
        device = Sdl.SDL_OpenAudioDevice(name: 0, capture: 0, format, obtained: 0, allowedChanges: 0);
        if (device != 0)
            Sdl.SDL_PauseAudioDevice(device, 0);
    }

    delegate int SetErrorHandler(nint handler);

    /// <summary>While set, all sound stands still.</summary>
    public bool Paused
    {
        get;
        set
        {
            if (device != 0 && value != field)
                Sdl.SDL_PauseAudioDevice(device, value ? 1 : 0);
            field = value;
        }
    }

    public void Dispose()
    {
        if (device != 0)
            Sdl.SDL_CloseAudioDevice(device);
        device = 0;
    }

    // SDL converts to whatever the device takes, and so always asks for one buffer of our own format.
    void Fill(nint user, nint stream, int bytes)
    {
        mixer.Read(buffer);
        Marshal.Copy(buffer, 0, stream, bytes / sizeof(float));
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with complaints.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(set)(Marshal.GetFunctionPointerForDelegate(IgnoreComplaint));
    }
}
