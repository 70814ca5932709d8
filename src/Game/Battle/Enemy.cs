/*
 * Runs an enemy's life from switch-on to death: chasing, fading, dying and dropping items. Foe
 * handles contacts and hits and calls CheckHealth after damage, which starts the late routine once
 * health is gone. That routine waits out the fade, drops items, scores and switches the object off
 * for reuse. The carrot hit takes the other way out, toCarrot, which skips the drop roll and
 * destroys the object.
 */
using Skyneck.Director;

namespace Skyneck.Battle;

/// <summary>An ordinary enemy or a mini-boss. Switched off, it is back in its pool; switched on, it is as good as new.</summary>
public sealed class Enemy : Foe
{
    const float DeathSeconds = 0.5f;
    const float CarrotFlashSeconds = 0.1f;
    const float HaloLuck = 0.1f;
    const double CarrotChancePerLuck = 0.012;
    const double OrbWithCarrotChance = 0.6;
    const double AnyDropChance = 0.612;

    Spawner director = null!;
    bool isDying;

    /// <summary>The rare drop.</summary>
    public Template itemPrefab { get; init; } = PickUps.Carrot;

    /// <summary>The common drop: an orb.</summary>
    public required Template itemPrefab2 { get; init; }

    /// <summary>Drops both items.</summary>
    public bool boss { get; init; }

    /// <summary>Carries a carrot, and always drops it.</summary>
    public bool drop { get; init; }

    /// <summary>The explosion that its death leaves, if any.</summary>
    public Template? Bom { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        director = Scene.One<Spawner>();
    }

    protected override void OnSwitchOn()
    {
        // The base restores health, speed and the shared flags, but isDying belongs to this class;
        // left true, a reused enemy could never die.
        base.OnSwitchOn();
        isDying = false;
    }

    /// <summary>
    /// A boss gimmick removes enemies without score or drops. Otherwise the chase flag is cleared
    /// every frame while it applies, so a stop effect that ends meanwhile cannot restart the chase.
    /// </summary>
    protected override void OnFrame()
    {
        Fade();
        if (Player.InBossStage && Player.BossGimmickOn)
            Self.SwitchOff();
        else if (director.isClear || (Player.isLoose && !Player.InBossStage))
            moveIsTrue = false;
        else if (moveIsTrue)
            Move();
    }

    protected override void CheckHealth()
    {
        // Several hits, or poison ticking on after death, can find health at or below zero;
        // isDying keeps score and drops to one death.
        if (currentHp <= 0 && !isDying)
            Run(late());
    }

    protected override void TurnIntoCarrot() => Run(toCarrot());

    /// <summary>The death.</summary>
    IEnumerable<Wait> late()
    {
        SetTangible(false);
        (isDying, isClear, moveIsTrue) = (true, true, false);
        Self.Find<Motion>()?.Play(Figures.Tumble);
        // Matches the default fadeTime, so the fade that isClear began is about done when the
        // items appear.
        yield return Wait.Seconds(DeathSeconds);
        ItemDrop();
        Scene.One<ScoreManager>().AddScore(scoreValue);
        if (Bom is not null)
            Leave(Bom);
        Self.SwitchOff();
    }

    IEnumerable<Wait> toCarrot()
    {
        SetTangible(false);
        (moveIsTrue, Sprite.Tint) = (false, Flashing);
        // The grey flash comes before the fade, so score and carrot follow after 0.6 seconds in
        // all.
        yield return Wait.Seconds(CarrotFlashSeconds);
        (isClear, Sprite.Tint) = (true, Colour.White);
        yield return Wait.Seconds(DeathSeconds);
        Scene.One<ScoreManager>().AddScore(scoreValue);
        Self.Destroy();
        Leave(itemPrefab);
    }

    void ItemDrop()
    {
        var (carrot, orb) = RollDrop();
        if (carrot)
            Leave(itemPrefab);
        if (orb)
            Leave(itemPrefab2);
    }

    (bool Carrot, bool Orb) RollDrop()
    {
        if (boss)
            return (true, true);
        var roll = Dice.Between(0, 1);
        if (drop)
            return (true, false);
        // In the boss stage only an enemy with the halo mark goes on to the carrot roll; others
        // leave just an orb.
        if (Player.InBossStage && !HaloDead)
            return (false, true);
        // With luck 10 and no halo the carrot limit is 0.12: a roll of 0.1 gives a carrot and, at
        // 0.6 odds, an orb too; 0.5 gives an orb alone; 0.7 gives nothing. The halo raises the
        // limit by only 0.0012.
        var luck = Player.Luck + (HaloDead ? HaloLuck : 0);
        return luck * CarrotChancePerLuck >= roll ? (true, Dice.Between(0, 1) <= OrbWithCarrotChance) : (false, roll <= AnyDropChance);
    }

    void Leave(Template template) => Scene.Spawn(template, Position);
}
