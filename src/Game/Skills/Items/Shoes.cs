namespace Skyneck.Skills;

/// <summary>A level of the shoes: a factor on the base walking speed.</summary>
public sealed class Shoes : Component
{
    public required float PlusSpeed { get; init; }

    protected override void OnFirstFrame()
    {
        var player = Scene.One<Player>();
        player.speed = player.BaseSpeed * PlusSpeed;
    }
}
