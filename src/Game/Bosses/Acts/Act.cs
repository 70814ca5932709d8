namespace Skyneck.Bosses;

/// <summary>A puzzle or a pattern of zones that the boss puts on. When it ends, the boss is handed back.</summary>
public abstract record Act(string Name) : Cue
{
    /// <summary>Tells the player what is being asked, for as long as it runs.</summary>
    public abstract Hint Hint { get; }

    public abstract IEnumerable<Wait> Play(Gimmick stage);

    public sealed override Act Choose(Dice dice) => this;
}
