namespace Skyneck.Battle;

/// <summary>The developer button that fills the experience bar.</summary>
public sealed class DemoLU : Component
{
    public void OnClick()
    {
        var player = Scene.One<Player>();
        player.currentExp = player.MaxExp;
    }
}
