namespace Skyneck.Engine;

/// <summary>How a moment of an animation changes a look. Build one with <c>Pose.Rest with { … }</c>.</summary>
/// <param name="Offset">Units with y up for a sprite, pixels with y down for a widget.</param>
/// <param name="Angle">Turns sprites and images, not their children.</param>
/// <param name="Art">A picture to show in place of the usual one.</param>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Angle, float Opacity, float Glow, string? Art)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1, 0, null);

    public Pose Then(in Pose other) => new(Offset + other.Offset, Scale * other.Scale, Angle + other.Angle,
        Opacity * other.Opacity, Math.Max(Glow, other.Glow), other.Art ?? Art);
}
