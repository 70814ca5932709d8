namespace Skyneck.Battle;

// Being hurt and healed, losing, and the one revive.
public sealed partial class Player
{
    public const string HurtMove = "hurt";

    const float BurnShare = 0.2f;
    const float BurnInterval = 0.3f;
    const float ShieldSeconds = 0.8f;
    const float ReviveShare = 0.5f;
    const float SafeSeconds = 2.5f;
    const float SafeOpacity = 100 / 255f;
    const float FlashSeconds = 0.2f;

    static readonly Colour Flashing = Colour.Hex(0xff6a6a);

    bool isFlame;

    // Kept, because a crowd can land many blows in one frame.
    Action? endFlash;

    /// <summary>The shield's picture.</summary>
    public required Node Sield { get; init; }

    /// <summary>Not held at 0: a heavy blow leaves it below.</summary>
    public float currentHp { get; set; }

    public float HealthShare => currentHp / MaxHp;

    /// <summary>The player has lost.</summary>
    public bool isLoose { get; private set; }

    /// <summary>The battle's one revive has been used.</summary>
    public bool HasRevived { get; private set; }

    /// <summary>
    /// Everything that hurts the player comes through here. A silent wound neither shakes the device nor shows its
    /// number, whatever the options say.
    /// </summary>
    public void Hurt(float amount, bool silently = false)
    {
        if (!silently)
        {
            if (!Saves.Load(Keys.hyouzisinai_B))
                Scene.Host.Vibration?.Vibrate();
            Scene.One<DamageManager>().OnPlayerDamage(amount, Position);
        }
        currentHp -= amount;
        Self.Get<Motion>().Trigger(HurtMove);
        Sprite.Tint = Flashing;
        After(FlashSeconds, endFlash ??= () => Sprite.Tint = Colour.White);
        CheckLoss();
    }

    /// <summary>An enemy's touch or shot: defence softens it, but never to less than 1.</summary>
    public void HurtThroughDefence(float attack) => Hurt(Math.Max(attack - Def, 1));

    /// <summary>One heal. Its number shows the full amount even when less was missing.</summary>
    public void Heal() => Heal(MyHeal);

    public void Heal(float amount)
    {
        HealSilently(amount);
        Scene.One<DamageManager>().OnPlayerHeal(amount, Position);
    }

    /// <summary>The health alone, with no number.</summary>
    public void HealSilently(float amount) => currentHp = Math.Min(currentHp + amount, MaxHp);

    public void Lost()
    {
        isLoose = true;
        Scene.One<Results>().ShowLost();
    }

    /// <summary>Shows the shield for a moment.</summary>
    public void SieldOpen()
    {
        Sield.SwitchOn();
        After(ShieldSeconds, Sield.SwitchOff);
    }

    /// <summary>The revive.</summary>
    public void Reborn()
    {
        if (InBossStage)
            Run(NoDamage());
        else
            Battlefield.MakeRoom(Scene);
        (currentHp, isLoose, HasRevived) = (MaxHp * ReviveShare, false, true);
        Scene.One<Results>().LostResult.SwitchOff();
    }

    void CheckLoss()
    {
        if (currentHp <= 0)
            Lost();
    }

    IEnumerable<Wait> FlameDamage()
    {
        while (isFlame)
        {
            Hurt(MaxHp * BurnShare);
            yield return Wait.Seconds(BurnInterval);
        }
    }

    /// <summary>The safe time after a revive in a boss stage, where the field cannot be swept.</summary>
    IEnumerable<Wait> NoDamage()
    {
        var collider = Self.Get<Collider>();
        (collider.Enabled, Sprite.Opacity) = (false, SafeOpacity);
        yield return Wait.Seconds(SafeSeconds);
        (collider.Enabled, Sprite.Opacity) = (true, 1);
    }
}
