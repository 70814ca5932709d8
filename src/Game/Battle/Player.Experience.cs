using Skyneck.Skills;

namespace Skyneck.Battle;

// Experience and levels.
public sealed partial class Player
{
    /// <summary>The experience that the next level takes.</summary>
    public required float MaxExp { get; set; }

    public float currentExp { get; set; }

    public int Level { get; private set; } = 1;

    /// <summary>How full the experience bar is.</summary>
    public float ExpShare => currentExp / MaxExp;

    void GainExperience(float amount)
    {
        Scene.Sound.PlaySE(Sfx.Exp_Get);
        currentExp += amount * Scene.One<Passives>().ExpPower * MyExp;
    }
}
