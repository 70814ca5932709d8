/*
 * Drives a FramePacer with a clock that is moved by hand, so 100 seconds of refreshes pass without
 * waiting, and counts the frames it finds due.
 */
using Skyneck.Desktop;

namespace Skyneck.Tests;

public sealed class FramePacerTests
{
    /// <summary>
    /// At 144 or 25 refreshes a second, 60 frames a second still come out. At 2 a second only 10
    /// do, 5 for each refresh instead of 30.
    /// </summary>
    [Theory]
    [InlineData(144, 60)]
    [InlineData(59.94, 60)]
    [InlineData(25, 60)]
    [InlineData(2, 10)]
    public void The_game_keeps_its_speed_at_any_refresh_rate_but_never_races_after_a_stall(double refreshRate, int framesPerSecond)
    {
        var clock = new HandClock();
        var pacer = new FramePacer(clock);
        var frames = 0;

        for (var refresh = 0; refresh < 100 * refreshRate; refresh++)
        {
            clock.Now += (long)(clock.TimestampFrequency / refreshRate);
            frames += pacer.TakeDue();
        }

        Assert.InRange(frames, 100 * framesPerSecond - 2, 100 * framesPerSecond + 2);
    }

    sealed class HandClock : TimeProvider
    {
        public long Now { get; set; }

        public override long GetTimestamp() => Now;
    }
}
