namespace Skyneck.Shell.Climb;

/// <summary>A milestone's picture, with a line about what it shows.</summary>
public sealed record Sight(string Name, string Caption)
{
    public string Art { get; } = "milestones/" + Name;
}
