namespace Skyneck.Engine.Synthesis;

/// <summary>How a note sounds. Times are in seconds; each fade is the time it takes to fall to about a third.</summary>
public sealed record Instrument(Shape Shape)
{
    const float Tick = 1f / Clip.SampleRate;
    const float VibratoHz = 5.5f;
    const float VibratoOnset = 0.3f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How fast it fades towards <see cref="Sustain"/> while held.</summary>
    public float Fade { get; init; } = float.PositiveInfinity;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.03f;

    /// <summary>The highest harmonic that a square or a saw keeps, at first and in the end.</summary>
    public (float From, float To, float Fade) Brightness { get; init; } = (8f, 8f, 1f);

    /// <summary>How much the filter rings at its cutoff; for a hiss, how narrow its band is.</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>A second sine, at a ratio of the pitch, that bends a sine's phase: wood, strings and bells.</summary>
    public (float Ratio, float Depth, float Fade) Overtones { get; init; } = (1f, 0f, 1f);

    /// <summary>How far off its pitch a note begins, as a share of that pitch: a drum's thump, a singer's scoop.</summary>
    public (float Share, float Fade) Bend { get; init; } = (0f, 1f);

    /// <summary>How far the pitch of a long note wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>One note in mono, beginning and ending in silence, with a peak of 1.</summary>
    internal float[] Play(float hold, float fromHz, float toHz)
    {
        var samples = new float[(int)((hold + Release) * Clip.SampleRate)];
        var noise = new Random((int)fromHz);
        var filter = new Filter();
        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            var hz = fromHz * MathF.Pow(toHz / fromHz, Math.Min(time / hold, 1f)) * Waver(time);
            var phase = (float)(cycles % 1.0);
            var wave = Shape switch
            {
                Shape.Sine => Sine(cycles, time),
                Shape.Triangle => 4f * Math.Abs((phase + 0.75f) % 1f - 0.5f) - 1f,
                Shape.Square => filter.Pass(Saw(phase, hz) - Saw((phase + 0.5f) % 1f, hz), Cutoff(hz, time), Resonance).Low,
                Shape.Saw => filter.Pass(Saw(phase, hz), Cutoff(hz, time), Resonance).Low,
                Shape.Hiss => filter.Pass(noise.NextSingle() - 0.5f, hz, Resonance).Band,
                _ => filter.Pass(noise.NextSingle() - 0.5f, hz, Resonance).Low,
            };
            samples[i] = wave * Envelope(time, hold);
            cycles += (double)hz / Clip.SampleRate;
        }
        Synthesiser.Normalise(samples, 1f);
        return samples;
    }

    float Envelope(float time, float hold) =>
        Ease(time / Attack) * Towards(1f, Sustain, Fade, time) * Ease(1f - (time - hold) / Release);

    float Waver(float time) =>
        1f + Towards(Bend.Share, 0f, Bend.Fade, time)
        + Vibrato * Ease(time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHz * time);

    float Cutoff(float hz, float time) => hz * Towards(Brightness.From, Brightness.To, Brightness.Fade, time);

    float Sine(double cycles, float time)
    {
        var push = Towards(Overtones.Depth, 0f, Overtones.Fade, time) * Math.Sin(Math.Tau * cycles * Overtones.Ratio);
        return (float)Math.Sin(Math.Tau * cycles + push);
    }

    // The jump is rounded over two samples; a sharp one would fold back as harsh, unrelated tones.
    static float Saw(float phase, float hz)
    {
        var after = Math.Max(0f, 1f - phase / (hz * Tick));
        var before = Math.Max(0f, 1f - (1f - phase) / (hz * Tick));
        return 2f * phase - 1f + after * after - before * before;
    }

    static float Towards(float from, float to, float fade, float time) => to + (from - to) * MathF.Exp(-time / fade);

    static float Ease(float share)
    {
        share = Math.Clamp(share, 0f, 1f);
        return share * share * (3f - 2f * share);
    }
}
