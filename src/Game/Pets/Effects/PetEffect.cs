namespace Skyneck.Pets;

/// <summary>The one thing that a pet does for a whole battle.</summary>
public abstract record PetEffect
{
    /// <summary>What the player reads about it.</summary>
    public abstract string Describe();

    /// <summary>Changes the player before its stats are turned into battle values.</summary>
    public virtual void Prepare(Player player) { }

    /// <summary>What it keeps doing from the battle's first frame on.</summary>
    public virtual IEnumerable<Wait> Routine(Player player, PetSlot slot) => [];
}
