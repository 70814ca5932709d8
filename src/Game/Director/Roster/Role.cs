namespace Skyneck.Director;

/// <summary>A creature at one rank: what fills a slot, or comes as a mini-boss.</summary>
public sealed record Role(Creature Creature, Rank Rank)
{
    /// <summary>The higher tiers are a little quicker.</summary>
    public float Speed => Creature.Speed + Rank switch { Rank.Two => 0.1f, Rank.Three => 0.2f, _ => 0 };

    public Trick? Trick => Rank >= Creature.TrickFrom ? Creature.Trick : null;

    /// <summary>A carrier that leaves its orb as well as its carrot, where the waves send nobody else to learn from.</summary>
    public bool KeepsOrb { get; init; }

    public string ArtIn(int stage) => Creature.Art + (StageList.IsUra(new(stage)) ? Variants.Dark : Variants.Light);

    (string Light, string Dark) Variants => Rank switch
    {
        Rank.Carrier => ("@carrot", "@darkcarrot"),
        Rank.One => ("", "@dark1"),
        Rank.Two => ("@2", "@dark2"),
        Rank.Three => ("@3", "@dark3"),
        Rank.Boss => ("@boss", "@darkboss"),
        _ => ("@goldboss", "@darkboss"),
    };
}
