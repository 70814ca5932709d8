/*
 * Renders notes into interleaved stereo samples, left before right. Effect and Loop both have Mix
 * place the notes and add the echo, then treat the tail differently: one trims and fades it, the
 * other folds it onto the start. Both scale the result to one peak, so a note's level counts only
 * against the others.
 */
namespace Skyneck.Engine.Synthesis;

/// <summary>Turns notes into a clip's samples. Every clip gets the same peak; its volume is set when it is played.</summary>
public static class Synthesiser
{
    const float Peak = 0.9f;
    const float Inaudible = Peak / 500f;
    const int FadeOutFrames = Clip.SampleRate / 200;

    /// <summary>A sound that begins and ends in silence.</summary>
    public static float[] Effect(IReadOnlyList<Note> notes, float echo)
    {
        var samples = Mix(notes, echo);
        Normalise(samples, Peak);
        // Halving the last audible index gives its frame (1001 is frame 500), and the extra frames
        // hold the fade. Inaudible is a share of Peak, so this must follow Normalise.
        var frames = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) / 2 + FadeOutFrames;
        Array.Resize(ref samples, 2 * frames);
        for (var i = 0; i < 2 * FadeOutFrames; i++)
            samples[^(i + 1)] *= i / (2f * FadeOutFrames);
        return samples;
    }

    /// <summary>A sound without a seam: whatever rings on past its end is heard at its beginning.</summary>
    public static float[] Loop(IReadOnlyList<Note> notes, double seconds, float echo)
    {
        var mix = Mix(notes, echo);
        var samples = new float[2 * Frames(seconds)];
        for (var i = 0; i < mix.Length; i++)
            samples[i % samples.Length] += mix[i];
        // Folding sums samples and can raise the peak, so scaling comes last.
        Normalise(samples, Peak);
        return samples;
    }

    internal static void Normalise(float[] samples, float peak)
    {
        var highest = 0f;
        foreach (var sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / highest;
    }

    static float[] Mix(IReadOnlyList<Note> notes, float echo)
    {
        var mix = new float[2 * Frames(notes.Max(note => note.At + note.Hold + note.Instrument.Release) + Room.Seconds)];
        // Notes that differ only in time, level or pan share one rendered sound.
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Hold, note.Hz, ToHz: note.ToHz ?? note.Hz)))
        {
            var sound = alike.Key.Instrument.Play(alike.Key.Hold, alike.Key.Hz, alike.Key.ToHz);
            foreach (var note in alike)
                Place(sound, note, mix.AsSpan(2 * Frames(note.At)));
        }
        if (echo > 0f)
            Room.AddEcho(mix, echo);
        return mix;
    }

    static void Place(float[] sound, Note note, Span<float> mix)
    {
        // The gains' squares add up to 1, which keeps the power even: pan -1 gives left 1, right
        // 0; pan 0 gives both about 0.71.
        var (right, left) = MathF.SinCos((note.Pan + 1f) * MathF.PI / 4f);
        for (var i = 0; i < sound.Length; i++)
        {
            mix[2 * i] += sound[i] * note.Level * left;
            mix[2 * i + 1] += sound[i] * note.Level * right;
        }
    }

    static int Frames(double seconds) => (int)Math.Round(seconds * Clip.SampleRate);
}
