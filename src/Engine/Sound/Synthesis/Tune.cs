/*
 * Turns the written bars into timed notes and has the synthesiser mix them into a seamless loop.
 * Sections follow one another, each as long as its chords, and its lines all start at its first
 * bar. Seconds maps every position in bars to time, swing included.
 */
namespace Skyneck.Engine.Synthesis;

/// <summary>A written score in four-four time, which loops.</summary>
/// <param name="Swing">How late the second half of each beat comes, as a share of the beat.</param>
public sealed record Tune(float BeatsPerMinute, float Swing, float Echo, params Section[] Sections)
{
    const int BeatsPerBar = 4;

    public float[] Synthesise()
    {
        var notes = new List<Note>();
        var bar = 0;
        foreach (var section in Sections)
        {
            var chords = Read(section.Chords);
            foreach (var line in section.Lines)
                notes.AddRange(Play(line, chords, bar));
            bar += chords.Length;
        }
        return Synthesiser.Loop(notes, Seconds(bar), Echo);
    }

    IEnumerable<Note> Play(Line line, string[][] chords, int firstBar)
    {
        var written = Read(line.Bars);
        if (chords.Length % written.Length != 0)
            throw new FormatException($"These bars do not fill a section of {chords.Length}: {line.Bars}");

        for (var bar = 0; bar < chords.Length; bar++)
        {
            var words = written[bar % written.Length];
            for (var i = 0; i < words.Length; i++)
            {
                if (words[i] is "." or "-")
                    continue;
                // A word lasts through the holds after it, within its own bar: "C - - ." gives C
                // three steps.
                var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
                var start = Seconds(firstBar + bar + (double)i / words.Length);
                var end = Seconds(firstBar + bar + (double)(i + steps) / words.Length);
                // Chords share the bar equally: with 8 words and 2 chords, words 0 to 3 take the
                // first.
                var chord = Pitch.Chord(chords[bar][i * chords[bar].Length / words.Length]);
                // Rounding to milliseconds gives equal lengths the same value, so that Mix can
                // group the notes.
                foreach (var note in line.Play(words[i], chord, start, (float)Math.Round(end - start, 3)))
                    yield return note;
            }
        }
    }

    double Seconds(double bars)
    {
        var beats = bars * BeatsPerBar;
        // Lateness peaks at mid-beat and is zero on the beat: with Swing 0.2, beat 0.5 moves to
        // 0.7 and beat 0.25 to 0.35.
        var lateness = Swing * (1 - Math.Abs(2 * (beats % 1) - 1));
        return (beats + lateness) * 60 / BeatsPerMinute;
    }

    static string[][] Read(string bars) =>
        [.. bars.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];
}
