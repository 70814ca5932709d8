namespace Skyneck.Battle;

/// <summary>The battle's speed buttons. The speed lasts until a panel closes, or its button is pressed again.</summary>
public sealed class Nibai : Component
{
    /// <summary>Twice the speed.</summary>
    public void OnNibai() => Toggle(2);

    /// <summary>Four times the speed.</summary>
    public void OnYonbai() => Toggle(4);

    void Toggle(int speed) => Clock.Speed = Clock.Speed == speed ? 1 : speed;
}
