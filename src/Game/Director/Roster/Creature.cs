namespace Skyneck.Director;

/// <summary>One kind of enemy: its picture and how it plays.</summary>
/// <param name="Size">Of its picture, in units.</param>
/// <param name="Speed">In units a second; the rabbit walks at a little over 2.</param>
/// <param name="Health">As a factor on what the <see cref="StageCurve"/> gives.</param>
/// <param name="Attack">Likewise.</param>
/// <param name="TrickFrom">The lowest rank that knows the trick.</param>
public sealed record Creature(
    string Art, float Size, float Speed, float Health, float Attack, bool Flies = false, Trick? Trick = null, Rank TrickFrom = Rank.One)
{
    /// <summary>The three tiers, for three slots in a row.</summary>
    public Role[] Tiers => [As(Rank.One), As(Rank.Two), As(Rank.Three)];

    public Role As(Rank rank) => new(this, rank);
}
