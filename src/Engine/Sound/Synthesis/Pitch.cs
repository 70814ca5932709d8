namespace Skyneck.Engine.Synthesis;

/// <summary>Reads the names of notes ("F#5") and chords ("Am", "G7"). Pitches count semitones from C0.</summary>
public static class Pitch
{
    const string Letters = "C D EF G A B";
    const int A4 = 57;

    public static float Hz(int pitch) => 440f * MathF.Pow(2f, (pitch - A4) / 12f);

    public static int Of(string note) => Step(note[..^1]) + 12 * (note[^1] - '0');

    /// <summary>A chord's tones in the lowest octave: root, third, fifth and perhaps seventh.</summary>
    public static int[] Chord(string name)
    {
        var root = name.TrimEnd('m', '7');
        int[] intervals = name[root.Length..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
        return [.. intervals.Select(interval => Step(root) + interval)];
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    static int Step(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => Step(name[..1]) + 1,
        [_, 'b'] => Step(name[..1]) - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
