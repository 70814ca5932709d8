namespace Skyneck.Shell.Climb;

/// <summary>A place on the climb: an amount on the counter, within a stretch.</summary>
public readonly record struct Spot(Stretch Stretch, long Amount)
{
    public Height Height => new(Amount, Stretch.Unit);

    /// <summary>How many taps lead here from the ground.</summary>
    public int Taps => Way.TapsBefore(Stretch) + Stretch.TapsTo(Amount);

    public static Spot StartOf(Stretch stretch) => new(stretch, stretch.From);
}
