namespace Skyneck.Battle;

/// <summary>The shop's heal, for one run carrot.</summary>
public sealed class HealButton1 : Component
{
    public const int Price = 1;

    static readonly Wait MessageTime = Wait.RealSeconds(1);

    /// <summary>Says that no carrot is left.</summary>
    public required Notice CarrotText { get; init; }

    /// <summary>Says that health is full.</summary>
    public required Notice HPText { get; init; }

    /// <summary>The heal's number. The one over the rabbit would be hidden behind the shop.</summary>
    public required Widget healText { get; init; }

    public void OnClick()
    {
        var (player, carrots) = (Scene.One<Player>(), Scene.One<CarrotCount>());
        if (player.currentHp >= player.MaxHp)
            HPText.Show(MessageTime);
        else if (carrots.score < Price)
            CarrotText.Show(MessageTime);
        else
        {
            carrots.Remove(Price);
            player.HealSilently(player.MyHeal);
            healText.SwitchOff();
            healText.SwitchOn();
            Scene.Sound.PlaySE(Sfx.HeelSE);
        }
    }

    protected override void OnSwitchOn()
    {
        CarrotText.SwitchOff();
        HPText.SwitchOff();
        healText.SwitchOff();
    }
}
