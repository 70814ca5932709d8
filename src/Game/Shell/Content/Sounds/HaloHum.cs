using Skyneck.Engine.Synthesis;

namespace Skyneck.Shell;

/// <summary>The halo's hum: an A and an E that shimmer softly beneath the battle tune.</summary>
static class HaloHum
{
    const float Seconds = 4f;

    // Each round fades in while the last fades out. Whole cycles fit the loop, so the two never cancel.
    static readonly Instrument Glow = new(Shape.Sine) { Attack = 1f, Release = 1f };

    static readonly (float Hz, float Level, float Pan)[] Tones =
    [
        (110f, 0.5f, 0f),
        (220f, 1f, -0.2f),
        (221.25f, 0.35f, 0.4f),
        (330f, 0.45f, 0.3f),
        (440f, 0.25f, -0.4f),
        (442.5f, 0.12f, 0.4f),
        (660f, 0.08f, -0.3f),
    ];

    public static float[] Synthesise() =>
        Synthesiser.Loop([.. Tones.Select(tone => new Note(Glow, 0, Seconds, tone.Hz, Level: tone.Level, Pan: tone.Pan))], Seconds, echo: 0f);
}
