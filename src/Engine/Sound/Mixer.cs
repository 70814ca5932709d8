namespace Skyneck.Engine;

/// <summary>
/// Sums the sound channels for the host, which may pull from any thread. Until it first does,
/// nothing is synthesised and no effect is queued.
/// </summary>
public sealed class Mixer
{
    const float Ceiling = 0.95f;
    const float RecoveryPerFrame = 1f / (0.25f * Clip.SampleRate);

    readonly List<SoundChannel> channels = [];
    readonly HashSet<Clip> expected = [];
    float limit = 1f;

    internal Lock Gate { get; } = new();
    internal bool IsHeard { get; private set; }

    public SoundChannel AddChannel()
    {
        var channel = new SoundChannel(this);
        lock (Gate)
            channels.Add(channel);
        return channel;
    }

    /// <summary>Has a clip synthesised in the background as soon as anyone listens, so that it starts on time.</summary>
    public void Expect(Clip clip)
    {
        lock (Gate)
        {
            if (expected.Add(clip) && IsHeard)
                clip.Prepare();
        }
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn. It never waits for synthesis.</summary>
    public void Read(Span<float> mix)
    {
        mix.Clear();
        lock (Gate)
        {
            if (!IsHeard)
            {
                IsHeard = true;
                foreach (var clip in expected)
                    clip.Prepare();
            }
            foreach (var channel in channels)
                channel.AddTo(mix);
        }
        Limit(mix);
    }

    /// <summary>Turns the whole mix down as far as its peaks need, and slowly up again.</summary>
    void Limit(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += 2)
        {
            limit += (1f - limit) * RecoveryPerFrame;
            var peak = Math.Max(Math.Abs(mix[i]), Math.Abs(mix[i + 1]));
            if (peak * limit > Ceiling)
                limit = Ceiling / peak;
            mix[i] *= limit;
            mix[i + 1] *= limit;
        }
    }
}
