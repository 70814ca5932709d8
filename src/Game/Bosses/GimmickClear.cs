namespace Skyneck.Bosses;

/// <summary>A round area on the floor that a puzzle can make the safe one.</summary>
public sealed class GimmickClear : Component
{
    public required Sprite Face { get; init; }

    /// <summary>Gives it away as the answer, just before the bite.</summary>
    public required Node Sield { get; init; }

    public float Radius => Face.Size.X / 2;

    /// <summary>A paw on the rim is enough.</summary>
    public bool Shelters(Player player) => Vector2.Distance(player.Position, Position) <= Radius + Hero.Radius;

    public void Show(string art)
    {
        Face.Art = art;
        Self.SwitchOn();
    }

    protected override void OnSwitchOff() => Sield.SwitchOff();
}
