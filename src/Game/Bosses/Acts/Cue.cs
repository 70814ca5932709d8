namespace Skyneck.Bosses;

/// <summary>An entry of a boss's programme: one act, or a draw among several.</summary>
public abstract record Cue
{
    public abstract Act Choose(Dice dice);
}
