namespace Skyneck.Weapons;

/// <summary>Turns a new broom's handle away from the nearest enemy, and so its bristles towards it.</summary>
public sealed class Bloom : Component
{
    protected override void OnCreate()
    {
        if (Targets.SerchTag(Scene, Position) is { } target)
            Self.PointTop(Position - target.Position);
    }
}
