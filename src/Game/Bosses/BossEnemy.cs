using Skyneck.Director;

namespace Skyneck.Bosses;

/// <summary>
/// The boss. Nine times on the way down its health bar, it turns untouchable, walks to the arena's centre and puts on
/// an <see cref="Act"/>; it can only die once all nine are over.
/// </summary>
public sealed class BossEnemy : Foe
{
    public const int Tenths = 10;

    const float WalkFactor = 1.5f;
    const float DeathSeconds = 0.5f;

    /// <summary>The tenths of its health at which it stops next; 0 once only the death is left.</summary>
    int nextStop = Tenths - 1;
    bool isOnItsWay;

    /// <summary>Which of the nine programmes of <see cref="Dispatch"/> it follows.</summary>
    public required int BossNum { get; init; }

    public required BossLooks Looks { get; init; }

    /// <summary>The first of the two things that its death leaves behind.</summary>
    public required Template itemPrefab { get; init; }

    public required Template itemPrefab2 { get; init; }

    /// <summary>It is on its way to the centre, or an act is running.</summary>
    public bool isGimmick { get; private set; }

    /// <summary>Hits cost it health just now.</summary>
    public bool isDamage => !isGimmick && !isClear;

    public float HealthShare => currentHp / MaxHp;

    protected override bool TakesDamage => isDamage;

    /// <summary>The health between two acts.</summary>
    float hpPer => MaxHp / Tenths;

    /// <summary>Puts on an act, and cannot be hurt or touched until it is over.</summary>
    public void Perform(Act act)
    {
        SetTangible(false);
        (isGimmick, isOnItsWay, moveIsTrue, Sprite.Art) = (true, false, false, Looks.Casting);
        ExpDrop();
        Scene.One<Gimmick>().Start(act, this);
    }

    /// <summary>The end of an act: the boss can be hurt again, and chases again.</summary>
    public void HandBack()
    {
        (isGimmick, moveIsTrue, Sprite.Art) = (false, true, Looks.Chasing);
        SetTangible(true);
    }

    /// <summary>A random point on a circle around it. Nothing uses it.</summary>
    public Vector2 CircleHorizon(float radius) => Position + Geometry.Heading(Dice.Whole(0, 360)) * radius;

    protected override void OnFrame()
    {
        Fade();
        if (Scene.One<Spawner>().isClear)
            moveIsTrue = false;
        else if (moveIsTrue)
            Move();

        if (!isGimmick)
            return;
        Position = Position.Towards(Vector2.Zero, WalkFactor * speed * Clock.Delta);
        if (isOnItsWay && Position == Vector2.Zero)
            Perform(Dispatch.For(Scene.Host.BossNumber ?? BossNum, nextStop--).Choose(Dice));
    }

    protected override void CheckHealth()
    {
        if (!isDamage || currentHp > nextStop * hpPer)
            return;
        if (nextStop > 0)
            BreakOff();
        else
        {
            Run(late());
            Scene.One<Spawner>().Clear();
        }
    }

    /// <summary>A whirlwind that has caught the boss goes on hurting it after it has passed.</summary>
    protected override void LeaveWeapon(string tag)
    {
        if (tag != HitTags.Wind2)
            base.LeaveWeapon(tag);
    }

    /// <summary>However hard the blow, the health stops at the mark: no act can be skipped.</summary>
    void BreakOff()
    {
        SetTangible(false);
        currentHp = nextStop * hpPer;
        isGimmick = isOnItsWay = true;
        moveIsTrue = isenemy = Self.Mirrored = false;
        Player.BossGimmickOn |= Dispatch.SendsMinionsAway(nextStop);
    }

    /// <summary>The trembling with which every act begins.</summary>
    void ExpDrop() => Self.Get<Motion>().Play(BossMoves.Shake);

    /// <summary>The death.</summary>
    IEnumerable<Wait> late()
    {
        SetTangible(false);
        (isClear, moveIsTrue, isenemy) = (true, false, false);
        ShowDefeat();
        yield return Wait.Seconds(DeathSeconds);
        ItemDrop();
        Scene.One<ScoreManager>().AddScore(scoreValue);
        Self.SwitchOff();
    }

    /// <summary>The clear pauses the game at once, so the fall plays in real time.</summary>
    void ShowDefeat()
    {
        var motion = Self.Get<Motion>();
        (Sprite.Art, Sprite.Tint, motion.Idle, motion.InRealTime) = (Looks.Defeated, Colour.White, null, true);
        motion.Set(nameof(BossMoves.Defeat), true);
        Scene.Spawn(BossMoves.Fireworks, Position);
    }

    void ItemDrop()
    {
        Scene.Spawn(itemPrefab, Position);
        Scene.Spawn(itemPrefab2, Position);
    }
}
