namespace Skyneck.Engine;

/// <summary>A named sound. It is synthesised when it is first needed, and only once.</summary>
public sealed class Clip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting for synthesis.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn, from -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Synthesises the clip in the background.</summary>
    public Task Prepare() => IsReady ? Task.CompletedTask : Task.Run(() => samples.Value);

    /// <summary>Writes the clip as a 16-bit stereo WAV file.</summary>
    public void WriteWav(string path)
    {
        const short Pcm = 1, Channels = 2, BytesPerFrame = 4, Bits = 16;
        var size = Samples.Length * sizeof(short);
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(36 + size);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(SampleRate);
        wav.Write(SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write(Bits);
        wav.Write("data"u8);
        wav.Write(size);
        foreach (var sample in Samples)
            wav.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }

    public override string ToString() => name;
}
