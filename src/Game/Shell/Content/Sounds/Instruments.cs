/*
 * Holds the instrument definitions that the effects and the home tune share through a static
 * using. A change here is therefore heard wherever the instrument plays: Marimba, for instance,
 * carries the home melody and also the run in FusionSE. To vary a sound in one place, copy it
 * there using "with". Properties left out keep the defaults of Instrument. Overtones are set only
 * on sine voices and Brightness only on saw and square ones, while each Hiss voice sets a
 * Resonance.
 */
using Skyneck.Engine.Synthesis;

namespace Skyneck.Shell;

/// <summary>The band that plays both the tunes and the effects.</summary>
static class Instruments
{
    public static readonly Instrument Marimba = new(Shape.Sine) { Fade = 0.2f, Release = 0.2f, Overtones = (3f, 1.1f, 0.05f) };
    public static readonly Instrument Bell = new(Shape.Sine) { Fade = 0.25f, Release = 0.4f, Overtones = (4f, 0.5f, 0.1f) };
    public static readonly Instrument Coin = new(Shape.Sine) { Fade = 0.09f, Release = 0.06f, Overtones = (2f, 0.8f, 0.15f) };
    public static readonly Instrument Ukulele = new(Shape.Saw) { Fade = 0.2f, Release = 0.07f, Brightness = (9f, 2f, 0.05f) };
    /// <summary>
    /// One of three voices here that set Sustain, with Lead and Brass; FusionGetSE and the home
    /// tune both hold it for long notes.
    /// </summary>
    public static readonly Instrument Flute = new(Shape.Sine)
    {
        Attack = 0.025f,
        Fade = 0.3f,
        Sustain = 0.7f,
        Release = 0.08f,
        Overtones = (1f, 0.7f, 2f),
        Bend = (-0.02f, 0.02f),
        Vibrato = 0.006f,
    };
    public static readonly Instrument Lead = new(Shape.Square)
    {
        Attack = 0.006f,
        Fade = 0.2f,
        Sustain = 0.6f,
        Release = 0.05f,
        Brightness = (7f, 3.5f, 0.12f),
        Vibrato = 0.007f,
    };
    public static readonly Instrument Brass = new(Shape.Saw)
    {
        Attack = 0.015f,
        Fade = 0.4f,
        Sustain = 0.7f,
        Release = 0.08f,
        Brightness = (1.5f, 5f, 0.04f),
        Bend = (-0.025f, 0.02f),
        Vibrato = 0.006f,
    };
    /// <summary>
    /// The slow Attack suits the home tune's Pad, which has just two chord entries to a bar; quick
    /// patterns would leave it little time to swell.
    /// </summary>
    public static readonly Instrument Strings =
        new(Shape.Saw) { Attack = 0.15f, Release = 0.3f, Brightness = (3.5f, 3.5f, 1f), Vibrato = 0.003f };
    public static readonly Instrument Chip = new(Shape.Square) { Fade = 0.07f, Brightness = (7f, 2f, 0.05f) };
    public static readonly Instrument RoundBass =
        new(Shape.Sine) { Attack = 0.006f, Fade = 0.4f, Release = 0.05f, Overtones = (1f, 1.4f, 0.3f) };
    public static readonly Instrument DrivingBass =
        new(Shape.Saw) { Fade = 0.25f, Release = 0.02f, Brightness = (16f, 4f, 0.06f), Resonance = 1.1f };

    /// <summary>
    /// The drums are played at a pitch like any other instrument, so their callers choose it: the
    /// home tune sets Lowest to A1 for Kick and A8 for Shaker.
    /// </summary>
    public static readonly Instrument Kick = new(Shape.Sine) { Attack = 0.002f, Fade = 0.07f, Bend = (2.5f, 0.018f) };
    public static readonly Instrument Tom = new(Shape.Sine) { Attack = 0.002f, Fade = 0.07f, Release = 0.08f, Bend = (0.6f, 0.03f) };
    public static readonly Instrument Snare = new(Shape.Hiss) { Attack = 0.002f, Fade = 0.055f, Release = 0.08f, Resonance = 0.6f };
    public static readonly Instrument Hat = new(Shape.Hiss) { Attack = 0.002f, Fade = 0.018f, Resonance = 1.5f };
    public static readonly Instrument Shaker = new(Shape.Hiss) { Attack = 0.015f, Fade = 0.03f, Resonance = 2f };
    public static readonly Instrument Cymbal = new(Shape.Hiss) { Fade = 0.35f, Release = 0.5f, Resonance = 1.2f };
    public static readonly Instrument Woodblock = new(Shape.Sine) { Attack = 0.002f, Fade = 0.018f, Overtones = (1.47f, 1.2f, 0.008f) };

    /// <summary>
    /// Exp_Get replaces the Bend on its own copy; the other effects play this one unbent.
    /// </summary>
    public static readonly Instrument Bubble = new(Shape.Sine) { Fade = 0.05f };
    public static readonly Instrument Whistle = new(Shape.Triangle) { Attack = 0.03f, Release = 0.06f, Vibrato = 0.03f };
    public static readonly Instrument Blade = new(Shape.Sine) { Fade = 0.06f, Release = 0.08f, Overtones = (1.41f, 1f, 0.1f) };
    public static readonly Instrument Swish = new(Shape.Hiss) { Attack = 0.05f, Fade = 0.12f, Release = 0.06f, Resonance = 2.5f };
    /// <summary>
    /// The effects hold this for at least 0.22, longer than its Attack of 0.15. Keep new holds
    /// above the Attack too, or the note ends while still rising.
    /// </summary>
    public static readonly Instrument Gust = new(Shape.Hiss) { Attack = 0.15f, Release = 0.22f, Resonance = 6f };
    public static readonly Instrument Crunch = new(Shape.Rumble) { Attack = 0.002f, Fade = 0.03f, Resonance = 1.5f };
    public static readonly Instrument Blast = new(Shape.Rumble) { Fade = 0.22f, Release = 0.2f };
    public static readonly Instrument Boom =
        new(Shape.Sine) { Fade = 0.18f, Release = 0.15f, Bend = (1.5f, 0.03f), Overtones = (1f, 1f, 0.1f) };
    public static readonly Instrument Buzz = new(Shape.Saw) { Fade = 0.14f, Release = 0.08f, Brightness = (12f, 3f, 0.1f), Resonance = 2f };
}
