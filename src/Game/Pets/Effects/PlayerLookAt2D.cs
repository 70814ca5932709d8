using Skyneck.Weapons;

namespace Skyneck.Pets;

/// <summary>Turns its object's top to the nearest enemy, once.</summary>
public sealed class PlayerLookAt2D : Component
{
    /// <summary>The enemy that it faced, if there was one.</summary>
    public Node? nearObj { get; private set; }

    protected override void OnFirstFrame()
    {
        nearObj = Targets.SerchTag(Scene, Position);
        if (nearObj is not null)
            Self.PointTop(nearObj.Position - Position);
    }
}
