/*
 * Synthesises a one-bar tune at 60 beats a minute, so its four steps last a second each, and
 * measures silence and pitch in the left channel.
 */
using Skyneck.Engine.Synthesis;

namespace Skyneck.Tests;

public sealed class TuneTests
{
    [Theory]
    [InlineData("C", ". A4 - .", 440)]
    [InlineData("C", ". Bb3 - .", 233)]
    [InlineData("C F#m", ". . 3 .", 440)]
    [InlineData("G7", ". . 5 .", 587)]
    public void A_written_note_sounds_at_its_pitch_and_in_its_time(string chords, string bar, int hz)
    {
        var line = new Line(new Instrument(Shape.Sine), 1f, bar) { Legato = 1f };

        var left = new Tune(BeatsPerMinute: 60, Swing: 0f, Echo: 0f, new Section(chords, line)).Synthesise()
            .Where((_, i) => i % 2 == 0).Chunk(Clip.SampleRate).ToArray();

        Assert.Equal(4, left.Length);
        Assert.Equal(0f, left[0].Max());
        // A sine crosses zero upwards once per cycle, so the crossings in this second are its
        // hertz.
        Assert.InRange(left[2].Zip(left[2].Skip(1)).Count(pair => pair is ( < 0f, >= 0f)), hz - 1, hz + 1);
    }
}
