namespace Skyneck.Pets;

/// <summary>A ball of fire: it ends on the first enemy, in flames that do its damage.</summary>
public sealed class FireBall : PlayerBullet
{
    public required Template Flames { get; init; }

    protected override void End()
    {
        Scene.Spawn(Flames, Position);
        base.End();
    }
}
