namespace Skyneck.Weapons;

/// <summary>The weapon anchor: whatever is attached to it travels with the player.</summary>
public sealed class WeaponSpawner : Component
{
    public required Node player { get; init; }

    protected override void OnFrame() => Position = player.Position;
}
