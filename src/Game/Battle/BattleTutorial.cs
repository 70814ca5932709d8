namespace Skyneck.Battle;

/// <summary>Keeps its panel open in the first battle, until the player has read it.</summary>
public sealed class BattleTutorial : Component
{
    public void BattleTutorial1_Clear()
    {
        Saves.Save(Keys.BattleTutorial1, true);
        Self.SwitchOff();
    }

    protected override void OnCreate() => Self.Switch(!Saves.Load(Keys.BattleTutorial1));
}
