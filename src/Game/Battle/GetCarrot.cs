namespace Skyneck.Battle;

/// <summary>The level-max panel's choice of one run carrot.</summary>
public sealed class GetCarrot : Component
{
    public required Node levelMaxPanel { get; init; }

    public void OnClick()
    {
        Scene.One<CarrotCount>().AddScore(1);
        levelMaxPanel.SwitchOff();
    }
}
