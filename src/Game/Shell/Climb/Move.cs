namespace Skyneck.Shell.Climb;

/// <summary>Nudges its object up or down with each tap of the climb.</summary>
public sealed class Move : Component
{
    public required float Y { get; init; }

    public void OnTap() => Position += new Vector2(0, Y);
}
