namespace Skyneck.Engine;

/// <summary>Curves over a share from 0 to 1.</summary>
public static class Ease
{
    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float In(float t) => t * t * t;

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Goes a little past 1, then settles.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One full wave: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>How far <paramref name="t"/> has come between two marks, from 0 to 1.</summary>
    public static float Span(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
