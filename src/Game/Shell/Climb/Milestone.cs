namespace Skyneck.Shell.Climb;

/// <summary>A point of the climb at which something happens.</summary>
/// <param name="At">The counter's amount, in the unit of its stretch.</param>
/// <param name="Level">The giraffe level it sets; the two warps have none.</param>
/// <param name="Goal">What the goal texts call it; one without is passed on the way to the next goal.</param>
/// <param name="Sight">The picture it shows.</param>
public sealed record Milestone(long At, string? FlagName, int? Level, string? Goal = null, Sight? Sight = null, string? PlanetName = null)
{
    /// <summary>Saved once it is reached. Four early milestones are remembered by their level alone.</summary>
    public SaveKey<bool>? Flag { get; } = FlagName is null ? null : new(FlagName, false);

    /// <summary>Saved once the button has been handed over at this planet.</summary>
    public SaveKey<bool>? PlanetFlag { get; } = PlanetName is null ? null : new(PlanetName, false);
}
