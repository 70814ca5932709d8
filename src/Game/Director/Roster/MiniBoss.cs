namespace Skyneck.Director;

/// <summary>A crowned giant that comes at the start of one phase of one stage.</summary>
public sealed record MiniBoss(int Stage, int Phase, string Name, Creature Creature, Rank Rank = Rank.Boss)
{
    public Role Role => Creature.As(Rank);

    public string Art => Role.ArtIn(Stage);
}
