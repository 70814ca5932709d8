namespace Skyneck.Dev;

/// <summary>A person's pace at the stick: ten glances a second, with the hand some glances behind the eye.</summary>
/// <param name="glancesBehind">How many glances a choice waits before it reaches the stick: one for a practised hand.</param>
sealed class Reflexes(int glancesBehind = 1)
{
    public const int FramesPerGlance = 6;

    /// <summary>A touch of the stick that turns the rabbit and its beam, but hardly moves it.</summary>
    public const float Nudge = 0.02f;

    readonly Queue<Vector2> intended = new(Enumerable.Repeat(Vector2.Zero, glancesBehind));
    int frames;
    Vector2 held;

    /// <summary>How far the rabbit walks, at a speed of 1, before a choice made now reaches the stick.</summary>
    public Vector2 Overrun => intended.Aggregate(Vector2.Zero, (sum, way) => sum + way) * FramesPerGlance * Clock.StepSeconds;

    /// <summary>Where the stick is held in this frame. It asks for a choice only at a glance.</summary>
    public Vector2 Hold(Func<Vector2> choose)
    {
        if (frames++ % FramesPerGlance == 0)
        {
            held = intended.Dequeue();
            intended.Enqueue(choose());
        }
        return held;
    }
}
