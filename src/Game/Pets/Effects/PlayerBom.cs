using Skyneck.Weapons;

namespace Skyneck.Pets;

/// <summary>A pet's blast: it travels with the player while it lasts.</summary>
public sealed class PlayerBom : Component
{
    protected override void OnFirstFrame() => Self.AttachTo(Scene.One<WeaponSpawner>().Self);
}
