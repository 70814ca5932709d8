namespace Skyneck.Pets;

/// <summary>Walks a figure of the interface to and fro between two marks, without turning it round.</summary>
public sealed class PetStage : Component
{
    const float Speed = 75;
    const float LeftMark = 50;
    const float RightMark = 500;

    int direction = 1;

    protected override void OnFrame()
    {
        var before = Position.X;
        Position += Self.Right * direction * Speed * Clock.Delta;
        direction = before < LeftMark ? 1 : before > RightMark ? -1 : direction;
        ((Widget)Self).Shift = Position;
    }
}
