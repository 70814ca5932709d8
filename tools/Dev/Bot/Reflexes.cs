namespace Skyneck.Dev;

/// <summary>A person's pace at the stick: ten glances a second, with the hand one glance behind the eye.</summary>
sealed class Reflexes
{
    public const int FramesPerGlance = 6;

    /// <summary>A touch of the stick that turns the rabbit and its beam, but hardly moves it.</summary>
    public const float Nudge = 0.02f;

    int frames;
    Vector2 held, intended;

    /// <summary>How far the rabbit walks, at a speed of 1, before a choice made now reaches the stick.</summary>
    public Vector2 Overrun => intended * FramesPerGlance * Clock.StepSeconds;

    /// <summary>Where the stick is held in this frame. It asks for a choice only at a glance.</summary>
    public Vector2 Hold(Func<Vector2> choose)
    {
        if (frames++ % FramesPerGlance == 0)
            (held, intended) = (intended, choose());
        return held;
    }
}
