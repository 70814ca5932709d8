namespace Skyneck.Pets;

/// <summary>Walks a figure along, and turns it round at each wall.</summary>
public sealed class PetStageMove : Component
{
    public const string WallTag = "PetWall";

    /// <summary>Units a frame along its own x axis. Figures face left, so forwards is below 0.</summary>
    public required float Speed { get; init; }

    protected override void OnFrame() => Position += Self.Right * Speed;

    protected override void OnContact(Contact contact) => Self.Mirrored ^= contact.Other.Tag == WallTag;
}
