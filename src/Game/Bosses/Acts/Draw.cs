namespace Skyneck.Bosses;

/// <summary>One of several entries, each as likely as the others.</summary>
public sealed record Draw(params Cue[] Choices) : Cue
{
    public override Act Choose(Dice dice) => dice.Pick(Choices).Choose(dice);
}
