/*
 * Writes out the home music as text patterns and assembles them into one Tune, whose Synthesise
 * method Sounds hands to a clip. Each section pairs a chord string with the lines played over it,
 * and bars are parted by "|". Every section has eight bars of chords, so a melody written out in
 * full needs eight bars as well.
 */
using Skyneck.Engine.Synthesis;
using static Skyneck.Shell.Instruments;

namespace Skyneck.Shell;

/// <summary>The home music: a skipping stroll in C major for marimba, flute and ukulele.</summary>
static class HomeTune
{
    const string StrollChords = "C | E7 | Am | C7 | F | C Am";
    /// <summary>
    /// Six bars that Question and Answer each complete with two of their own, just as StrollChords
    /// gets two more chord bars. The "|" at the end of the first row keeps bars four and five
    /// apart.
    /// </summary>
    const string Stroll = """
        E5 -  G5 E5 C5 -  D5 E5 | E5 -  G#5 E5 B4 - C5 D5 | C5 -  E5 -  A5 -  -  G5 | G5 -  -  -  .  E5 F5 G5 |
        A5 -  C6 A5 F5 -  G5 A5 | G5 -  E5  -  C5 - D5 E5
        """;

    const string QuestionChords = StrollChords + " | D7 | G7";
    const string Question = Stroll + " | F#5 - E5 D5 A4 - C5 E5 | D5 - - - . G4 C5 D5";

    const string AnswerChords = StrollChords + " | Dm G7 | C";
    const string Answer = Stroll + " | F5 - E5 D5 B4 - D5 - | C5 - - - . . . .";

    const string StargazingChords = "F | G | Em | Am | Dm | Em A7 | F Fm | G7";
    const string Stargazing = """
        .  A4 C5 F5 A5 -  -  -  | G5 -  F5 -  D5  - B4 -  | .  G4 B4 E5 G5  - -  -  | E5 -  D5 -  C5 -  A4 -  |
        .  F4 A4 D5 F5 -  E5 D5 | E5 -  G5 -  C#5 - E5 -  | A5 -  -  F5 Ab5 - -  F5 | G5 -  -  -  .  G4 C5 D5
        """;

    /// <summary>
    /// These shared lines must stay above Score: static fields are set in textual order, and Score
    /// reads them while it is being built.
    /// </summary>
    static readonly Line Bass = new(RoundBass, 0.55f, "1 - . 5 1 - 5 . | 1 - . . 1 - 3 .") { Lowest = "E2" };
    static readonly Line Strumming = new(Ukulele, 0.2f, "c - C c . c C c") { Strum = 0.011f, Pan = -0.4f };
    static readonly Line Pad = new(Strings, 0.06f, "C C") { Lowest = "G3", Pan = 0.3f };
    static readonly Line Steps = new(Kick, 0.4f, "X . . . X . . . | X . . x X . . .") { Lowest = "A1" };
    static readonly Line Shakes = new(Shaker, 0.11f, "X x X x X x X x") { Lowest = "A8", Pan = 0.5f };
    static readonly Line Knocks = new(Woodblock, 0.2f, ". . X . . . X . | . . X . . x X .") { Lowest = "G5", Pan = 0.25f };
    static readonly Line Claps = new(Snare, 0.24f, ". X . X") { Lowest = "A6" };

    /// <summary>
    /// The third section changes Strumming, Bass and Knocks through "with", which leaves the shared
    /// lines as they are for the last section. Answer ends on rests, so the final Marimba line adds
    /// G4 C5 D5, the same pickup that ends Question and leads into the opening E5.
    /// </summary>
    public static readonly Tune Score = new(BeatsPerMinute: 116, Swing: 0.11f, Echo: 0.35f,
        new Section(QuestionChords,
            new Line(Marimba, 0.65f, Question), Strumming, Bass, Steps, Shakes, Knocks),
        new Section(AnswerChords,
            new Line(Flute, 0.42f, Answer),
            new Line(Marimba, 0.2f, ". 5 8 . 3 5 . 3") { Lowest = "G3", Pan = 0.45f },
            new Line(Bell, 0.2f, ". | . | . | . G6 E6 . | . | . | . | . . . . G5 C6 E6 G6") { Pan = 0.3f },
            Strumming, Bass, Steps, Shakes, Claps),
        new Section(StargazingChords,
            new Line(Flute, 0.4f, Stargazing),
            new Line(Bell, 0.1f, "1 5 8 5 3 5 8 5") { Lowest = "C5", Pan = 0.5f },
            Strumming with { Bars = "C - - c C - - -", Strum = 0.025f },
            Bass with { Bars = "1 - - 1 1 - 5 -" },
            Pad, Shakes, Knocks with { Bars = ". . X ." }),
        new Section(AnswerChords,
            new Line(Flute, 0.34f, Answer) { Pan = -0.1f },
            new Line(Bell, 0.17f, Answer) { Octave = 1, Pan = 0.3f },
            new Line(Marimba, 0.3f, Answer) { Octave = -1, Pan = 0.15f },
            new Line(Marimba, 0.5f, ". | . | . | . | . | . | . | . . . . . G4 C5 D5"),
            Strumming, Pad, Bass, Steps, Shakes, Claps, Knocks));
}
