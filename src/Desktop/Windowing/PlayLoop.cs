/*
 * Each pass takes the window's events, asks the pacer how many frames are due, steps the game that
 * often and draws once, so slow drawing costs pictures before it costs game speed.
 */
using System.Runtime.InteropServices;

namespace Skyneck.Desktop;

/// <summary>Runs a game in the window, in real time.</summary>
static class PlayLoop
{
    /// <summary>Returns when the window is closed, the process is asked to end, or <paramref name="isOver"/> says so.</summary>
    public static void Run(DesktopWindow window, Speaker? speaker, GameLoop game, bool namesScene, Func<bool>? isOver = null)
    {
        var ending = new CancellationTokenSource();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);

        window.Show();
        var pacer = new FramePacer(TimeProvider.System);
        while (!window.CloseAsked && !ending.IsCancellationRequested && isOver?.Invoke() != true)
        {
            window.TakeEvents(game.Input);
            var standsStill = window.IsMinimised;
            speaker?.Paused = standsStill;

            // Asked even while minimised, so that the time away is used up here and not caught up
            // when the window returns.
            var due = pacer.TakeDue();
            if (due == 0 || standsStill)
            {
                // Less than one frame is owed after TakeDue, so this wait is above zero and never
                // longer than one frame, rounded up.
                Thread.Sleep((int)Math.Ceiling(pacer.UntilNext.TotalMilliseconds));
                continue;
            }

            for (var frame = 0; frame < due; frame++)
                game.Step();
            window.Draw(game);
            window.Subtitle = namesScene ? $"{game.Scene.Name} {game.Finger.PointedAt?.Name}".TrimEnd() : null;
        }

        void End(PosixSignalContext signal)
        {
            // Holds off the signal's default action, so the process lives until the loop sees the
            // token and Run returns.
            signal.Cancel = true;
            ending.Cancel();
        }
    }
}
