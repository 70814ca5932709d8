/*
 * Applies the status that a hit carries and undoes it when its time is up. TakeHit calls Suffer
 * before dealing the hit's own damage, and Suffer sets a flag, changes the speed or starts a
 * routine. The flags isPoison and isStop, the speed and the sprite's tint are shared state, which
 * Foe resets at switch-on.
 */
namespace Skyneck.Battle;

// Status effects. They overlap freely, and each one's end undoes its change whatever else still runs.
public abstract partial class Foe
{
    const float FlashSeconds = 0.1f;
    const float KnockBackSeconds = 0.2f;
    const float SlowSeconds = 4;
    /// <summary>
    /// Taken off the current speed, so slows add up: 2 becomes 1.4, then 0.8, then 0.2, where
    /// SlowestSpeed holds it.
    /// </summary>
    const float SlowBy = 0.6f;
    const float SlowestSpeed = 0.2f;
    const float StopSeconds = 3;
    const int PoisonTicks = 6;
    const float PoisonInterval = 0.5f;

    protected static readonly Colour Flashing = new(87, 87, 87);
    static readonly Colour Poisoned = new(0, 255, 0);
    static readonly Colour Stopped = new(0, 0, 255);

    // Kept, because hundreds of hits can land in one frame.
    Action? endFlash, restoreSpeed;

    public bool isStop { get; private set; }

    public bool isPoison { get; private set; }

    /// <summary>Answers the hit that turns enemies into carrots.</summary>
    protected virtual void TurnIntoCarrot() { }

    void Suffer(Status status)
    {
        switch (status)
        {
            case Status.HaloMark:
                HaloDead = true;
                break;
            case Status.Slow:
                blunt();
                break;
            case Status.Stop:
                Run(stop());
                break;
            case Status.Poison:
                Run(Poison());
                break;
            case Status.Carrot:
                TurnIntoCarrot();
                break;
        }
    }

    void flash()
    {
        Sprite.Tint = Flashing;
        // The tint is chosen when the flash ends, not when it starts, so it shows a status that is
        // still running; poison's green wins over the stop's blue.
        After(FlashSeconds, endFlash ??= () => Sprite.Tint = isPoison ? Poisoned : isStop ? Stopped : Colour.White);
    }

    void knockback(float knockSpeed) => ChangeSpeed(knockSpeed, KnockBackSeconds);

    /// <summary>The slow.</summary>
    void blunt() => ChangeSpeed(Math.Max(speed - SlowBy, SlowestSpeed), SlowSeconds);

    /// <summary>
    /// Restores BasicSpeed rather than the speed found on entry, which could itself be a slowed or
    /// knocked one.
    /// </summary>
    void ChangeSpeed(float newSpeed, float seconds)
    {
        speed = newSpeed;
        After(seconds, restoreSpeed ??= () => speed = BasicSpeed);
    }

    IEnumerable<Wait> stop()
    {
        (moveIsTrue, isStop, Sprite.Tint) = (false, true, Stopped);
        yield return Wait.Seconds(StopSeconds);
        (moveIsTrue, isStop, Sprite.Tint) = (true, false, Colour.White);
    }

    IEnumerable<Wait> Poison()
    {
        (isPoison, Sprite.Tint) = (true, Poisoned);
        for (var tick = 0; tick < PoisonTicks; tick++)
        {
            // Six ticks from 0 to 2.5 seconds, each reading the player's attack afresh. Wound
            // shows the number but skips the flash, the sound and the weapon totals.
            Wound(Player.Atk);
            // Checked at every tick, because poison can kill with no further hit landing.
            CheckHealth();
            yield return Wait.Seconds(PoisonInterval);
        }
        (isPoison, Sprite.Tint) = (false, Colour.White);
    }
}
