namespace Skyneck.Engine;

/// <summary>One playing of a clip. Every change of its volume is a short slide, since a jump would click.</summary>
sealed class Voice(Clip clip, float volume, bool loops)
{
    const float SlidePerFrame = 1f / (0.02f * Clip.SampleRate);

    // A one-shot begins in silence by itself; a loop begins in the middle of its own echo.
    float gain = loops ? 0f : volume;
    int position;

    public Clip Clip => clip;
    public float Volume { get; set; } = volume;
    public bool IsStopping { get; set; }
    public float SecondsPlayed => position / (2f * Clip.SampleRate);

    /// <summary>Adds the next samples to the mix, and says whether more are to come.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!clip.IsReady)
            return !IsStopping;

        var samples = clip.Samples;
        var target = IsStopping ? 0f : Volume;
        for (var i = 0; i < mix.Length; i += 2)
        {
            if (position == samples.Length)
            {
                if (!loops)
                    return false;
                position = 0;
            }
            gain = Math.Clamp(target, gain - SlidePerFrame, gain + SlidePerFrame);
            mix[i] += samples[position++] * gain;
            mix[i + 1] += samples[position++] * gain;
        }
        return !IsStopping || gain > 0f;
    }
}
