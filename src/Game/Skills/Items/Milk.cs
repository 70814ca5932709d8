namespace Skyneck.Skills;

/// <summary>A level of milk: a factor on the base maximum health. What the maximum gains is healed too.</summary>
public sealed class Milk : Component
{
    public required float HpOver { get; init; }

    protected override void OnFirstFrame()
    {
        var player = Scene.One<Player>();
        var maximum = player.SaveMaxHP * HpOver;
        player.currentHp += maximum - player.MaxHp;
        player.MaxHp = maximum;
    }
}
