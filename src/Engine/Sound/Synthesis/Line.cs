namespace Skyneck.Engine.Synthesis;

/// <summary>What one player does in a section of a tune.</summary>
/// <param name="Bars">
/// Bars parted by "|", repeated until the section ends. A bar's words share its time equally:
/// "." rests; "-" holds the word before; "F#5" is that note; "1", "3", "5" and "8" are those steps of
/// the chord; "C" is the whole chord and "c" the same, softer; "X" and "x" strike <see cref="Lowest"/> hard and softly.
/// </param>
public sealed record Line(Instrument Instrument, float Level, string Bars)
{
    const float Softer = 0.55f;

    /// <summary>The lowest note that a chord or its root is played on, or a drum's pitch.</summary>
    public string Lowest { get; init; } = "C4";

    public int Octave { get; init; }
    public float Pan { get; init; }

    /// <summary>The seconds between the strings of a chord.</summary>
    public float Strum { get; init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Legato { get; init; } = 0.9f;

    internal IEnumerable<Note> Play(string word, int[] chord, double at, float seconds)
    {
        var lowest = Pitch.Of(Lowest);
        var root = Pitch.Above(lowest, chord[0]);
        IEnumerable<int> pitches = word switch
        {
            "1" => [root],
            "3" => [Pitch.Above(root, chord[1])],
            "5" => [Pitch.Above(root, chord[2])],
            "8" => [root + 12],
            "C" or "c" => chord.Select(tone => Pitch.Above(lowest, tone)).Order(),
            "X" or "x" => [lowest],
            _ => [Pitch.Of(word)],
        };
        var level = word is "c" or "x" ? Level * Softer : Level;
        return pitches.Select((pitch, i) =>
            new Note(Instrument, at + i * Strum, seconds * Legato, Pitch.Hz(pitch + 12 * Octave), Level: level, Pan: Pan));
    }
}
