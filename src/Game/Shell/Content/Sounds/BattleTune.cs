/*
 * Writes the battle music as text and assembles it into one Tune of five sections, eight bars
 * each. Melodies and chords are strings with bars parted by upright strokes; the Line fields set
 * accompanying patterns to instruments, and Score combines them. A section's chords and its melody
 * have to cover the same number of bars. The fields depend on their order: the lines come first,
 * then the bands built from them, then Score.
 */
using Skyneck.Engine.Synthesis;
using static Skyneck.Shell.Instruments;

namespace Skyneck.Shell;

/// <summary>The battle music: a chase in A minor, a chorus that lifts into the major, and a breather.</summary>
static class BattleTune
{
    /// <summary>
    /// Six bars, to match the six of Chase; each section adds the chords for its own two-bar
    /// ending.
    /// </summary>
    const string ChaseChords = "Am | F | G | C | Am | F";
    const string Chase = """
        A4 -  -  E5 -  -  A5 -  | G5 -  F5 E5 F5 -  C5 -  | G4 -  -  D5 -  -  G5 -  | F5 -  E5 D5 E5 -  C5 B4 |
        A4 -  -  E5 -  -  A5 B5 | C6 -  B5 A5 F5 -  A5 -
        """;
    /// <summary>
    /// The open endings stop over E or E7, the dominant of A minor, and leave the tune hanging; the
    /// closed ones come to rest on A over Am.
    /// </summary>
    const string ChaseOpen = Chase + " | D5 - F5 A5 - F5 E5 D5 | E5 - - - G#4 - B4 -";
    const string ChaseClosed = Chase + " | F5 - E5 D5 E5 - G#5 - | A5 - - - . E5 F5 G5";

    const string ChorusChords = "F | G | Em | Am";
    /// <summary>
    /// Four bars, which the open and closed versions each extend to eight.
    /// </summary>
    const string Chorus = "A5 - - - - G5 A5 C6 | B5 - - G5 - - D5 - | G5 - - - - E5 G5 B5 | A5 - - E5 - - C5 -";
    const string ChorusOpen = Chorus + " | F5 - - - - E5 F5 A5 | G5 - - D5 - - F5 - | E5 - D5 E5 - G5 - E5 | G#5 - - - E5 - G#5 -";
    const string ChorusClosed = Chorus + " | A5 - - F5 - - A5 C6 | B5 - - G5 - - B5 D6 | C6 - B5 - A5 - G5 - | A5 - - - - - . .";

    const string Breather = """
        E5 -  .  A4 C5 E5 D5 C5 | D5 -  E5 -  A4 -  .  .  | C5 -  .  F4 A4 C5 B4 A4 | B4 -  C5 -  F4 -  .  .  |
        F5 -  .  A4 D5 F5 E5 D5 | E5 -  F5 -  A5 -  F5 -  | E5 -  .  B4 E5 -  G#5 - | B5 -  G#5 - E5 D5 C5 B4
        """;

    static readonly Line Bass = new(DrivingBass, 0.5f, "1 1 8 1 1 8 1 8") { Lowest = "E2", Legato = 0.75f };
    static readonly Line Stabs = new(Ukulele, 0.19f, "C . . C . . C .") { Lowest = "G3", Pan = -0.45f };
    static readonly Line Ripples = new(Chip, 0.11f, "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5") { Lowest = "A3", Pan = 0.5f };
    static readonly Line Pad = new(Strings, 0.085f, "C") { Lowest = "A3", Pan = -0.3f };
    /// <summary>
    /// Two bars that differ, so the beat varies from one bar to the next.
    /// </summary>
    static readonly Line Kicks = new(Kick, 0.6f, "X . . X X . . . | X . . X X . . x") { Lowest = "A1" };
    static readonly Line Snares = new(Snare, 0.45f, ". X . X") { Lowest = "C7" };
    /// <summary>
    /// Has the same pattern as Snares so that both strike together; change the two alike.
    /// </summary>
    static readonly Line SnareBody = new(Tom, 0.2f, ". X . X") { Lowest = "G3" };
    static readonly Line Hats = new(Hat, 0.15f, "x X x X x X x X") { Lowest = "B8", Pan = 0.3f };
    /// <summary>
    /// Strikes once, at the head of an eight-bar section.
    /// </summary>
    static readonly Line Crash = new(Cymbal, 0.17f, "X | . | . | . | . | . | . | .") { Lowest = "G8", Pan = -0.3f };
    /// <summary>
    /// Silent for seven bars, then runs down from E3 to E2 in the second half of the eighth. It is
    /// kept out of Drums, because only the sections with closed melodies use it.
    /// </summary>
    static readonly Line Fill = new(Tom, 0.38f, ". | . | . | . | . | . | . | . . . . . . . . E3 E3 C3 C3 A2 A2 E2 E2");

    static readonly Line[] Drums = [Kicks, Snares, SnareBody, Hats, Crash];
    /// <summary>
    /// Each "with" makes a copy that keeps the instrument, range and pan and changes only the
    /// pattern, so the chase still plays the lines as first written. Static fields are set from top
    /// to bottom, so this has to stay below the lines it uses.
    /// </summary>
    static readonly Line[] ChorusBand =
    [
        Bass with { Bars = "1 8 1 8 1 8 5 8" }, Pad, Ripples,
        Kicks with { Bars = "X X X X" }, Snares, SnareBody, Hats with { Bars = "x . X x x . X x x . X x x . X x" }, Crash,
    ];

    /// <summary>
    /// The chase and the chorus are each heard twice, open and then closed, and fuller the second
    /// time: brass doubles the chase an octave lower, and a bell the chorus an octave higher. The
    /// breather thins the band, then thickens the snare from 4 strokes or rests a bar to 8 and 16,
    /// and ends on E7, which leads back to the opening Am.
    /// </summary>
    public static readonly Tune Score = new(BeatsPerMinute: 150, Swing: 0f, Echo: 0.28f,
        new Section(ChaseChords + " | Dm | E",
            [new(Lead, 0.32f, ChaseOpen), Stabs, Bass, .. Drums]),
        new Section(ChaseChords + " | Dm E | Am",
            [new(Lead, 0.3f, ChaseClosed), new(Brass, 0.2f, ChaseClosed) { Octave = -1, Pan = -0.2f }, Stabs, Ripples, Bass, Fill, .. Drums]),
        new Section(ChorusChords + " | Dm | G | C | E7",
            [new(Brass, 0.45f, ChorusOpen), new(Lead, 0.13f, ChorusOpen) { Octave = -1, Pan = 0.2f }, .. ChorusBand]),
        new Section(ChorusChords + " | F | G | Am G | Am",
            [new(Brass, 0.45f, ChorusClosed), new(Bell, 0.13f, ChorusClosed) { Octave = 1, Pan = 0.35f },
                Stabs with { Bars = ". C . C . C . C" }, Fill, .. ChorusBand]),
        new Section("Am | Am | F | F | Dm | Dm | E | E7",
            new Line(Marimba, 0.55f, Breather),
            Bass with { Bars = "1 - - 1 - - 1 5" },
            Kicks with { Bars = "X . . x . . X ." },
            Snares with { Bars = ". . X . | . . X . | . . X . | . . X . | . X . X | . X . X | . x . x . x x x | x x x x x x x x x x x x X X X X" },
            Pad, Hats, Crash));
}
