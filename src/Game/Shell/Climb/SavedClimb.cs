namespace Skyneck.Shell.Climb;

/// <summary>Reads from a save how far the giraffe has come.</summary>
public static class SavedClimb
{
    extension(SaveStore saves)
    {
        /// <summary>The last milestone reached, or null on the way to the first.</summary>
        public Milestone? LastMilestone()
        {
            var flagged = Way.Milestones.LastOrDefault(milestone => milestone.Flag is { } flag && saves.Load(flag));
            return Way.After(flagged) is { Flag: null } next && next.Level == saves.Load(Keys.GiraffeLevel) ? next : flagged;
        }

        /// <summary>
        /// Where the climb goes on. A saved counter that taps could not have led to from the last milestone
        /// would miss all later ones, so the milestone itself stands in for it.
        /// </summary>
        public Spot ClimbSpot(string counterText)
        {
            var last = saves.LastMilestone();
            var fallback = Way.Past(last);
            var counter = fallback.Height.IsAstronomical
                ? saves.Load(Keys.INow)
                : Height.Read(counterText, fallback.Stretch.Unit)?.Amount;
            return counter is { } amount && amount >= fallback.Amount
                && fallback.Stretch.IsOnGrid(amount) && LiesBefore(Way.After(last), amount)
                ? fallback with { Amount = amount }
                : fallback;
        }
    }

    // Only flags set a limit: a save that has lost its level keeps its height.
    static bool LiesBefore(Milestone? next, long amount) => next switch
    {
        null => true,
        { Flag: null } => LiesBefore(Way.After(next), amount),
        _ => amount < next.At || (amount == next.At && next == Way.TenMetres),
    };
}
