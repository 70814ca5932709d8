/*
 * Plays the heal sound only when health is missing, but heals and closes the panel even at full
 * health.
 */
namespace Skyneck.Battle;

/// <summary>The level-max panel's choice of a heal.</summary>
public sealed class HealButton : Component
{
    public required Node levelMaxPanel { get; init; }

    public void OnClick()
    {
        var player = Scene.One<Player>();
        if (player.currentHp < player.MaxHp)
            Scene.Sound.PlaySE(Sfx.HeelSE);
        player.Heal();
        levelMaxPanel.SwitchOff();
    }
}
