namespace Skyneck.Shell.Climb;

/// <summary>A part of the climb with a tap button of its own.</summary>
/// <param name="Button">The name of its button.</param>
/// <param name="Cost">Carrots a tap.</param>
/// <param name="From">What the counter shows when the stretch begins.</param>
/// <param name="Milestones">In climbing order; the last one ends the stretch.</param>
public sealed record Stretch(string Button, int Cost, Height Gain, long From, params Milestone[] Milestones)
{
    public HeightUnit Unit => Gain.Unit;

    public int Taps => TapsTo(Milestones[^1].At);

    public int TapsTo(long amount) => (int)((amount - From) / Gain.Amount);

    /// <summary>Whether whole taps lead from the start of the stretch to this amount.</summary>
    public bool IsOnGrid(long amount) => amount >= From && (amount - From) % Gain.Amount == 0;

    public bool CanShow(string text) => Height.Read(text, Unit) is { } height && IsOnGrid(height.Amount);
}
