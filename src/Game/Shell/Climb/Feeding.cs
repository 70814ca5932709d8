namespace Skyneck.Shell.Climb;

/// <summary>Remembers when the giraffe was last fed, refused and cheered, for the views to act out.</summary>
public sealed class Feeding : Component
{
    /// <summary>Bites closer together than this are shown as one, or their texts would pile up.</summary>
    const float ShortestGap = 0.12f;

    /// <summary>Enough for as long as a bite is shown.</summary>
    const int BitesKept = 8;

    readonly List<(double At, string Gain)> bites = [];
    double sulkedAt = double.NegativeInfinity;
    double cheeredAt = double.NegativeInfinity;

    /// <summary>The latest bites, oldest first: how many seconds ago, and what each gained.</summary>
    public IEnumerable<(float Age, string Gain)> Bites => bites.Select(bite => (Since(bite.At), bite.Gain));

    public float SinceBite => bites is [.., var last] ? Since(last.At) : float.PositiveInfinity;

    public float SinceSulk => Since(sulkedAt);

    public float SinceCheer => Since(cheeredAt);

    public void Feed(Height gain)
    {
        if (SinceBite < ShortestGap)
            return;
        if (bites.Count == BitesKept)
            bites.RemoveAt(0);
        bites.Add((Clock.RealSeconds, $"+{gain}"));
    }

    public void Sulk() => sulkedAt = Clock.RealSeconds;

    public void Cheer() => cheeredAt = Clock.RealSeconds;

    float Since(double moment) => (float)(Clock.RealSeconds - moment);
}
