/*
 * Defines animations as a length in seconds and a function from progress, 0 to 1, to a pose that
 * departs from Pose.Rest. Views attach them to a node with Moving, for idle motion, or Entering,
 * for an entrance. Heartbeat stands apart: it returns a bare number for the caller to apply.
 */
namespace Skyneck.Theme;

/// <summary>The interface's stock animations.</summary>
public static class Moves
{
    /// <summary>
    /// Opacity is full after a quarter of the time, about 0.065 seconds, so the overshoot of the
    /// scale is seen on a solid widget.
    /// </summary>
    public static readonly Move PopIn = new(0.26f,
        t => Pose.Rest with { Scale = new(0.7f + 0.3f * Ease.Overshoot(t)), Opacity = Math.Min(1, t * 4) });

    public static readonly Move FadeIn = new(0.16f, t => Pose.Rest with { Opacity = t });

    public static readonly Move Pulse = new(1.2f, t => Pose.Rest with { Scale = new(1 + 0.03f * Ease.Wave(t)) });
    public static readonly Move Beckon = new(0.9f, t => Pose.Rest with { Scale = new(1 + 0.08f * Ease.Wave(t)) });
    public static readonly Move Blink = new(1.4f, t => Pose.Rest with { Opacity = 0.7f + 0.3f * Ease.Wave(t) });
    public static readonly Move Float = new(2.2f, t => Pose.Rest with { Offset = new(0, 7 * Ease.Wave(t)) });
    /// <summary>
    /// Ends on a whole turn, which looks the same as its start, so repeating it shows no jump.
    /// </summary>
    public static readonly Move Spin = new(14, t => Pose.Rest with { Angle = -360 * t });

    public static readonly Move Hop = new(0.5f, t => Pose.Rest with
    {
        Offset = new(0, -22 * Ease.Arch(t)),
        Scale = new(1.04f - 0.06f * Ease.Arch(t), 0.95f + 0.08f * Ease.Arch(t)),
    });

    public const float HeartbeatSeconds = 0.8f;

    /// <summary>A heart's double beat at this moment: how far it has swelled, from 0 to 1.</summary>
    public static float Heartbeat(double seconds)
    {
        // The remainder turns the time into a share of the current beat: 2 seconds is 2.5 beats,
        // so 0.5. It is taken in double before the cast, so a long-running clock loses no
        // precision.
        var t = (float)(seconds / HeartbeatSeconds % 1);
        // The second swell is 0.6 as high and begins at 0.22, after the first has ended at 0.16,
        // so the two never add up. From 0.38 on the heart rests.
        return Ease.Arch(Ease.Span(t, 0, 0.16f)) + 0.6f * Ease.Arch(Ease.Span(t, 0.22f, 0.38f));
    }

    /// <summary>
    /// Generic over the node's type, so a chained call keeps the widget's own methods available.
    /// </summary>
    extension<T>(T node) where T : Node
    {
        public T Moving(Move idle) => node.With(new Motion { Idle = idle, OutOfStep = true });

        public T Entering(Move entrance) => node.With(new Motion { Entrance = entrance });
    }
}
