namespace Skyneck.Pets;

/// <summary>Sets off a blast whenever an enemy bumps into the player.</summary>
public sealed record Explosion(PetShot Blast) : PetEffect
{
    public override string Describe() => $"敵にぶつかると {Blast.Noun}\n{Blast.Describe()}";
}
