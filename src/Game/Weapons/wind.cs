namespace Skyneck.Weapons;

/// <summary>A whirlwind: it chases whichever enemy is nearest just now.</summary>
public sealed class @wind(float speed) : Component
{
    protected override void OnFrame()
    {
        if (Targets.SerchTag(Scene, Position) is { } target)
            Position = Position.Towards(target.Position, speed * Clock.Delta);
    }
}
