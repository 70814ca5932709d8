using System.Globalization;

namespace Skyneck.Dev;

/// <summary>
/// The unkilled run of one stretch of the soak. It plays through a driver, writes down each command for the game
/// that is to be killed, and reads the ledger after every frame.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    readonly List<(string Line, int EndFrame)> commands = [];
    readonly List<Ledger> frames = [];
    readonly List<Settled> settled = [];
    int written;

    public Rehearsal(GameHost host)
    {
        Driver = new Driver(host);
        frames.Add(Read());
        Driver.AfterFrame = () => frames.Add(Read());
        Settle(new Deal.Arrival());
    }

    public Driver Driver { get; }

    /// <summary>The frames run so far.</summary>
    public int Frame => frames.Count - 1;

    /// <summary>The ledger after each frame; the first is the save as it was loaded.</summary>
    public IReadOnlyList<Ledger> Frames => frames;

    /// <summary>The ledgers that the game settled on after each payment.</summary>
    public IReadOnlyList<Settled> Payments => settled;

    public Rehearsal Tap(string name)
    {
        WriteWait();
        Driver.Tap(name);
        commands.Add(($"tap {name}", Frame));
        written = Frame;
        return this;
    }

    public bool CanTap(string name) => Driver.CanTap(name);

    public Rehearsal Idle(int frameCount)
    {
        Driver.Step(frameCount);
        return this;
    }

    public Rehearsal WaitUntil(Func<bool> done)
    {
        Driver.WaitUntil(done);
        return this;
    }

    /// <summary>Marks the point at which a payment should be whole.</summary>
    public void Settle(Deal payment) => settled.Add(new(payment, Frame, frames[^1]));

    /// <summary>The commands that run the game to the end of that frame, and no further, each with the frame it ends on.</summary>
    public IReadOnlyList<(string Line, int Frame)> CommandsTo(int frame)
    {
        WriteWait();
        var lines = new List<(string, int)>();
        var start = 0;
        foreach (var (line, end) in commands)
        {
            if (end <= frame)
                lines.Add((line, end));
            else if (start < frame)
                lines.Add((Waiting(frame - start), frame));
            if (end >= frame)
                break;
            start = end;
        }
        return lines;
    }

    public void Dispose() => Driver.Dispose();

    static string Waiting(int frameCount) => $"wait {(frameCount / (double)Clock.FramesPerSecond).ToString("R", CultureInfo.InvariantCulture)}";

    Ledger Read() => Ledger.Read(Driver.Host.Saves, Driver.Host.Calendar);

    void WriteWait()
    {
        if (Frame == written)
            return;
        commands.Add((Waiting(Frame - written), Frame));
        written = Frame;
    }

    /// <summary>A payment, the frame after which it should be whole, and the ledger of that frame.</summary>
    public sealed record Settled(Deal Deal, int Frame, Ledger Ledger);
}
