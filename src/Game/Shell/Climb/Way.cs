namespace Skyneck.Shell.Climb;

/// <summary>Answers questions about the climb as a whole, from its table of stretches.</summary>
public static class Way
{
    public static readonly IReadOnlyList<Milestone> Milestones = [.. Stretches.All.SelectMany(stretch => stretch.Milestones)];

    static readonly Dictionary<Stretch, int> FirstTaps =
        Stretches.All.Index().ToDictionary(row => row.Item, row => Stretches.All.Take(row.Index).Sum(stretch => stretch.Taps));

    public static readonly int TapsInAll = Stretches.All.Sum(stretch => stretch.Taps);

    /// <summary>The one milestone that has to be passed, not just reached.</summary>
    public static Milestone TenMetres => Stretches.All[0].Milestones[^1];

    public static Milestone End => Milestones[^1];

    public static int TapsBefore(Stretch stretch) => FirstTaps[stretch];

    public static Milestone Flagged(string flagName) => Milestones.First(milestone => milestone.FlagName == flagName);

    /// <summary>Where the climb stands once a milestone has been passed: at the start of the next stretch, if it ended one.</summary>
    public static Spot Past(Milestone? milestone)
    {
        if (milestone is null)
            return Spot.StartOf(Stretches.All[0]);
        var (index, stretch) = Stretches.All.Index().First(row => row.Item.Milestones.Contains(milestone));
        var endsStretch = milestone == stretch.Milestones[^1] && milestone != End;
        return endsStretch ? Spot.StartOf(Stretches.All[index + 1]) : new Spot(stretch, milestone.At);
    }

    /// <summary>The milestone that comes after another, or after none; null after the last.</summary>
    public static Milestone? After(Milestone? milestone) =>
        milestone is null ? Milestones[0] : Milestones.SkipWhile(other => other != milestone).ElementAtOrDefault(1);

    /// <summary>The last named goal at or below a giraffe level.</summary>
    public static Milestone? GoalCleared(int level) =>
        Milestones.LastOrDefault(milestone => milestone.Goal is not null && milestone.Level <= level);

    public static Milestone? GoalAhead(int level) =>
        Milestones.FirstOrDefault(milestone => milestone.Goal is not null && milestone.Level > level);

    /// <summary>How far a spot has come from one goal towards the next, counted in taps.</summary>
    public static float ShareBetween(Milestone? from, Milestone? to, Spot spot) =>
        to is null ? 1 : Ease.Span(spot.Taps, Past(from).Taps, Past(to).Taps);

    /// <summary>The carrots that the climb costs from the ground up to a giraffe level.</summary>
    public static int CarrotsUpTo(int level)
    {
        var taps = Past(Milestones.LastOrDefault(milestone => milestone.Level <= level)).Taps;
        return Stretches.All.Sum(stretch => Math.Clamp(taps - TapsBefore(stretch), 0, stretch.Taps) * stretch.Cost);
    }
}
