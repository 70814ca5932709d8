using Skyneck.Skills;

namespace Skyneck.Battle;

// Experience and levels.
public sealed partial class Player
{
    const float StartCheerDelay = 1;

    /// <summary>The experience that the next level takes.</summary>
    public required float MaxExp { get; set; }

    /// <summary>The cheer at the start of a battle.</summary>
    public required Node LUP { get; init; }

    public float currentExp { get; set; }

    public int Level { get; private set; } = 1;

    /// <summary>Level max: no card is left to offer.</summary>
    public bool LM { get; set; }

    /// <summary>Every further level gives a run carrot, without a panel.</summary>
    public bool AutoCarrot { get; private set; }

    /// <summary>How full the experience bar is.</summary>
    public float ExpShare => currentExp / MaxExp;

    /// <summary>The level-max panel's choice of <see cref="AutoCarrot"/>. The level that opened the panel gives nothing.</summary>
    public void CarrotAuto()
    {
        AutoCarrot = true;
        Scene.One<LevelUpPanel>().levelMaxPanel.SwitchOff();
    }

    void GainExperience(float amount)
    {
        Scene.Sound.PlaySE(Sfx.Exp_Get);
        currentExp += amount * Scene.One<Passives>().ExpPower * MyExp;
    }

    void LUPOpen() => After(StartCheerDelay, () =>
    {
        LUP.SwitchOn();
        Scene.Sound.PlaySE(Sfx.LevelUpSE);
    });

    /// <summary>A level waits for any open panel. The sequence pauses the game itself, so only one ever runs.</summary>
    void CheckLevelUp()
    {
        if (currentExp >= MaxExp && !Clock.IsPaused)
            Run(LevelUp());
    }

    IEnumerable<Wait> LevelUp()
    {
        var pause = Self.Adopt(new Node().With(new StopTime()));
        var panel = Scene.One<LevelUpPanel>();
        while (currentExp >= MaxExp)
        {
            Level++;
            currentExp -= MaxExp;
            MaxExp += ExperienceCurve.StepAt(Level, LM);
            Scene.Sound.PlaySE(Sfx.LevelUpSE);
            if (AutoCarrot)
                Scene.One<CarrotCount>().AddScore(1);
            else
                panel.Open();
            yield return Wait.Until(() => !panel.IsOpen);
        }
        pause.Destroy();
    }
}
