/*
 * Builds each one-shot sound effect from layers of synthesised notes and pairs it with a playing
 * volume. Slide, Run and Chord make the layers; Run is a Chord whose strum and hold both equal the
 * gap, so each note starts as the one before it ends. Effect wraps the layers in a function that
 * flattens them and hands them to Synthesiser.Effect once the clip calls it. Chord is lazy too, so
 * a misspelt note name comes to light only then. Start times count in seconds from the start of
 * the effect, so layers can overlap. Sounds indexes the finished list by name.
 */
using Skyneck.Engine.Synthesis;
using static Skyneck.Shell.Instruments;
using Name = Skyneck.Shell.SESoundData.SE;

namespace Skyneck.Shell;

/// <summary>
/// The sound effects. The pitched ones keep to C major and A minor, the keys of the two tunes,
/// and the more often one is heard, the softer it is.
/// </summary>
static class Effects
{
    /// <summary>
    /// A layer that follows a run starts at the run's note count times its gap, worked out by hand.
    /// In LevelUpSE five Chip notes 0.045 apart start at 0 to 0.18, so the Bell enters at 5 × 0.045
    /// = 0.225; a changed gap or an added note means moving that start too. In ClearSE the bass gap
    /// of 0.33 lands on the chords at 0.33, 0.66 and 0.99. For a single note, gap only sets the
    /// hold. A name may appear once, as the dictionary in Sounds throws on duplicates. In Exp_Get,
    /// "with" alters a copy, so the shared Bubble keeps its Bend.
    /// </summary>
    public static readonly IReadOnlyList<SESoundData> All =
    [
        Effect(Name.StartSE, volume: 0.45f, echo: 0.3f,
            Run(Brass, "G4 C5 E5", gap: 0.07f),
            Chord(Brass, "E5 G5 C6", at: 0.21f, hold: 0.25f, level: 0.6f),
            Run(Bell, "C7", at: 0.21f, level: 0.3f)),
        Effect(Name.ClickSE, volume: 0.36f, echo: 0f,
            Slide(Bubble, 620, 1050, hold: 0.04f),
            Run(Woodblock, "G6", gap: 0.02f, level: 0.3f)),
        Effect(Name.LevelUpSE, volume: 0.27f, echo: 0.25f,
            Run(Chip, "C5 E5 G5 C6 E6", gap: 0.045f),
            Run(Bell, "G6", at: 0.225f, level: 0.6f)),
        Effect(Name.BuySE, volume: 0.35f, echo: 0.2f,
            Slide(Shaker, 3500, 5000, hold: 0.06f, level: 0.6f),
            Run(Coin, "G5 C6", gap: 0.05f),
            Chord(Coin, "E6 A6", at: 0.11f, hold: 0.3f, level: 0.7f)),
        Effect(Name.TakeSE, volume: 0.33f, echo: 0.3f,
            Run(Coin, "C6 G6 E6 A6 G6 C7", gap: 0.055f),
            Run(Bell, "E7", at: 0.33f, level: 0.4f)),
        Effect(Name.OpenSE, volume: 0.3f, echo: 0.15f,
            Slide(Swish, 600, 2400, hold: 0.09f, level: 0.4f),
            Slide(Bubble, 390, 590, hold: 0.06f),
            Slide(Bubble, 590, 880, at: 0.07f, hold: 0.08f)),
        Effect(Name.FusionSE, volume: 0.4f, echo: 0.5f,
            Slide(Whistle, 262, 1047, hold: 0.5f, level: 0.5f),
            Slide(Gust, 500, 4000, hold: 0.45f, level: 0.4f),
            Run(Marimba, "C5 G5 D5 A5 E5 C6 G5 E6 C6 G6", gap: 0.055f, level: 0.6f)),
        Effect(Name.FusionGetSE, volume: 0.5f, echo: 0.5f,
            Slide(Bubble, 300, 900, hold: 0.05f),
            Run(Bell, "G5 C6 E6 G6 C7", at: 0.05f, gap: 0.06f, level: 0.7f),
            Chord(Flute, "C5 E5 G5 D6", at: 0.17f, hold: 0.45f, level: 0.35f)),
        Effect(Name.ArrowSE, volume: 0.2f, echo: 0f,
            Slide(Ukulele, 260, 196, hold: 0.06f),
            Slide(Swish, 4200, 1800, at: 0.015f, hold: 0.14f, level: 0.8f)),
        Effect(Name.BombSE, volume: 0.4f, echo: 0.15f,
            Slide(Blast, 2400, 160, hold: 0.32f),
            Slide(Boom, 75, 45, hold: 0.22f, level: 0.7f)),
        Effect(Name.BombMaxSE, volume: 0.5f, echo: 0.3f,
            Slide(Blast, 4200, 140, hold: 0.5f),
            Slide(Boom, 62, 36, hold: 0.45f, level: 0.8f),
            Slide(Blast, 1500, 100, at: 0.12f, hold: 0.55f, level: 0.7f)),
        Effect(Name.SwordSE, volume: 0.28f, echo: 0.1f,
            Slide(Swish, 1100, 5200, hold: 0.09f),
            Slide(Blade, 2349, 2637, at: 0.05f, hold: 0.08f, level: 0.25f)),
        Effect(Name.WindSE, volume: 0.22f, echo: 0.2f,
            Slide(Gust, 380, 1300, hold: 0.25f),
            Slide(Gust, 1400, 600, at: 0.18f, hold: 0.22f, level: 0.7f)),
        Effect(Name.BroomSE, volume: 0.2f, echo: 0f,
            Slide(Swish, 2600, 1300, hold: 0.08f),
            Slide(Swish, 1500, 3200, at: 0.14f, hold: 0.1f, level: 0.8f),
            Slide(Shaker, 5000, 6000, at: 0.15f, hold: 0.08f, level: 0.4f)),
        Effect(Name.UkuleleSE, volume: 0.3f, echo: 0.2f,
            Chord(Ukulele, "G4 C4 E4 A4", hold: 0.1f, strum: 0.014f, level: 0.7f),
            Chord(Ukulele, "C5 E4 C4 G4", at: 0.15f, hold: 0.3f, strum: 0.014f)),
        Effect(Name.HaloSE, volume: 0.25f, echo: 0.6f,
            Chord(Flute, "A4 E5 A5", hold: 0.35f, strum: 0.05f),
            Run(Bell, "E6", at: 0.15f, level: 0.5f)),
        Effect(Name.DamegeSE, volume: 0.22f, echo: 0f,
            Slide(Bubble, 400, 150, hold: 0.04f),
            Slide(Crunch, 2200, 700, hold: 0.03f, level: 0.6f)),
        Effect(Name.BulletSE, volume: 0.14f, echo: 0f,
            Slide(Chip, 1320, 330, hold: 0.09f),
            Slide(Crunch, 3000, 1200, hold: 0.02f, level: 0.5f)),
        Effect(Name.GiraffeCanonSE, volume: 0.7f, echo: 0.4f,
            Slide(Whistle, 220, 1760, hold: 0.2f, level: 0.35f),
            Slide(Boom, 70, 38, at: 0.2f, hold: 0.6f),
            Slide(Blast, 5000, 200, at: 0.2f, hold: 0.8f),
            Slide(Brass, 440, 110, at: 0.2f, hold: 0.7f, level: 0.3f),
            Slide(Gust, 3000, 500, at: 0.25f, hold: 0.7f, level: 0.4f)),
        Effect(Name.ClearSE, volume: 0.7f, echo: 0.4f,
            Run(Brass, "E5 G5 C6", gap: 0.11f),
            Chord(Brass, "F4 C5 F5 A5", at: 0.33f, hold: 0.26f, level: 0.5f),
            Chord(Brass, "G4 D5 G5 B5", at: 0.66f, hold: 0.26f, level: 0.5f),
            Chord(Brass, "C4 E5 G5 C6", at: 0.99f, hold: 0.75f, level: 0.55f),
            Run(RoundBass, "F2 G2 C3", at: 0.33f, gap: 0.33f, level: 0.7f),
            Slide(Cymbal, 7000, 6000, at: 0.99f, hold: 0.6f, level: 0.3f),
            Run(Bell, "C6 E6 G6 C7", at: 1.1f, gap: 0.08f, level: 0.35f)),
        Effect(Name.HeelSE, volume: 0.35f, echo: 0.5f,
            Run(Flute, "E5 A5 C6 E6", gap: 0.075f),
            Run(Bell, "A6", at: 0.3f, level: 0.4f)),
        Effect(Name.Exp_Get, volume: 0.1f, echo: 0f,
            Slide(Bubble with { Bend = (-0.3f, 0.012f) }, 1319, 1319, hold: 0.06f)),
        Effect(Name.DamageZone, volume: 0.65f, echo: 0.2f,
            Slide(Buzz, 220, 55, hold: 0.28f, level: 0.7f),
            Slide(Blast, 3200, 400, hold: 0.25f),
            Slide(Kick, 60, 50, hold: 0.15f, level: 0.7f)),
        Effect(Name.Bite, volume: 0.8f, echo: 0.15f,
            Slide(Buzz, 130, 82, hold: 0.12f, level: 0.5f),
            Slide(Crunch, 3800, 1200, hold: 0.06f, level: 0.7f),
            Run(Woodblock, "A4", at: 0.11f, level: 0.8f),
            Slide(Crunch, 2800, 500, at: 0.11f, hold: 0.12f),
            Slide(Tom, 120, 70, at: 0.11f, hold: 0.15f)),
    ];

    /// <summary>
    /// The volume goes to the SESoundData and not into the synthesis, so the balance between layers
    /// comes from each note's level alone, while the echo is part of the synthesis. Flattening
    /// loses no timing, since each note carries its own instrument and start. The clip takes its
    /// name from the enum member, so renaming the member renames the clip. Note names need exactly
    /// one space between them: Split makes an empty name of a double space, and later notes would
    /// start one strum late. In HaloSE, "A4 E5 A5" with a strum of 0.05 starts at 0, 0.05 and 0.1,
    /// each note held for 0.35.
    /// </summary>
    static SESoundData Effect(Name name, float volume, float echo, params IEnumerable<Note>[] layers) =>
        new(name, new Clip(name.ToString(), () => Synthesiser.Effect([.. layers.SelectMany(notes => notes)], echo)), volume);

    /// <summary>One note that slides between two pitches, in hertz.</summary>
    static IEnumerable<Note> Slide(Instrument instrument, float from, float to, float hold, float at = 0f, float level = 1f) =>
        [new(instrument, at, hold, from, to, level)];

    /// <summary>Notes one after another.</summary>
    static IEnumerable<Note> Run(Instrument instrument, string notes, float at = 0f, float gap = 0.06f, float level = 1f) =>
        Chord(instrument, notes, hold: gap, at, strum: gap, level);

    /// <summary>Notes that sound together.</summary>
    static IEnumerable<Note> Chord(Instrument instrument, string notes, float hold, float at = 0f, float strum = 0f, float level = 1f) =>
        notes.Split(' ').Select((note, i) => new Note(instrument, at + i * strum, hold, Pitch.Hz(Pitch.Of(note)), Level: level));
}
