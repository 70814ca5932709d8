namespace Skyneck.Skills;

/// <summary>A level of the size skill: factors on a projectile's width and height.</summary>
public sealed class Big : Component
{
    public required float x { get; init; }

    public required float y { get; init; }
}
