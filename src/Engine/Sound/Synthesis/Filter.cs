/*
 * Pass filters one sample and leaves both states for the next, so a sound needs its own Filter,
 * fed in order.
 */
namespace Skyneck.Engine.Synthesis;

/// <summary>A two-pole filter that stays stable while its cutoff sweeps.</summary>
struct Filter
{
    const float HighestCutoff = 16000f;

    float bandState;
    float lowState;

    public (float Low, float Band) Pass(float input, float cutoff, float resonance)
    {
        // The cap stays below 22050 Hz, half the sample rate, where the tangent has its pole.
        var g = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / Clip.SampleRate);
        var band = (bandState + g * (input - lowState)) / (1f + g * (g + 1f / resonance));
        var low = lowState + g * band;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return (low, band);
    }
}
