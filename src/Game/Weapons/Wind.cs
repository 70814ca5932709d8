namespace Skyneck.Weapons;

/// <summary>A whirlwind: it chases whichever enemy is nearest just now.</summary>
public sealed class Wind(float speed) : Component
{
    protected override void OnFrame()
    {
        if (Targets.Nearest(Scene, Position) is { } target)
            Position = Position.Towards(target.Position, speed * Clock.Delta);
    }
}
