namespace Skyneck.Desktop;

/// <summary>Says how many frames are due, so that there are sixty a second whatever the monitor does.</summary>
sealed class FramePacer(TimeProvider clock)
{
    const int MostAtOnce = 5;

    long lastAsked = clock.GetTimestamp();
    double owed = 1;

    public TimeSpan UntilNext => TimeSpan.FromSeconds((1 - owed) / Clock.FramesPerSecond);

    /// <summary>The frames to run now. Time beyond what may be caught up is lost.</summary>
    public int TakeDue()
    {
        var now = clock.GetTimestamp();
        owed += clock.GetElapsedTime(lastAsked, now).TotalSeconds * Clock.FramesPerSecond;
        lastAsked = now;

        var due = (int)owed;
        owed -= due;
        return Math.Min(due, MostAtOnce);
    }
}
