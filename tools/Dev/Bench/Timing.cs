using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Skyneck.Dev;

/// <summary>Times a piece of work over many rounds.</summary>
static class Timing
{
    /// <summary>Adds the mean, the 99th percentile and the allocation of one round to a case's line.</summary>
    /// <param name="between">Runs before each round, and is not counted.</param>
    public static JsonObject Measure(JsonObject line, int rounds, Action work, Action? between = null)
    {
        var times = new double[rounds];
        long bytes = 0;
        for (var round = 0; round < rounds; round++)
        {
            between?.Invoke();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            work();
            times[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Summarise(line, times);
        line["bytesPerFrame"] = bytes / rounds;
        return line;
    }

    public static void Summarise(JsonObject line, double[] milliseconds)
    {
        Array.Sort(milliseconds);
        line["meanMs"] = Math.Round(milliseconds.Average(), 3);
        line["p99Ms"] = Math.Round(milliseconds[(int)(milliseconds.Length * 0.99)], 3);
    }
}
