using Skyneck.Battle;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>Plays a battle with a person's means, and about as well as a decent one. It never revives.</summary>
public sealed class Bot
{
    const float HealBelow = 0.7f;
    const float HurtBelow = 0.5f;

    /// <summary>Enemies this close press it.</summary>
    const float Reach = 1;

    /// <summary>The cannon's button locks up to a second after a shot; the bot takes no advantage of that.</summary>
    const double SecondsBetweenShots = 2;

    readonly Driver driver;
    readonly Player player;
    readonly Surroundings seen;
    readonly FieldPlay fieldPlay;
    readonly BossPlay? bossPlay;
    readonly Shopper shopper;
    readonly Flight flight;
    int frames;
    double nextShot;

    public Bot(Driver driver)
    {
        (this.driver, player) = (driver, driver.One<Player>());
        (seen, shopper) = (new(driver.Scene), new(driver));
        (fieldPlay, flight) = (new(player, seen, shopper), new(seen));
        bossPlay = player.InBossStage ? new(driver.Scene) : null;
    }

    /// <summary>A skill that it takes whenever it is offered.</summary>
    public Skill? Prefer { get; init; }

    /// <summary>It never steers, though it still takes cards and fires the cannon.</summary>
    public bool Idle { get; init; }

    /// <summary>It plays as someone new to the game: it walks away from what comes near, and otherwise over to a gem or
    /// carrot lying close by; it takes the first card, and never fires the cannon.</summary>
    public bool Beginner { get; init; }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        if (driver.IsPaused)
        {
            AnswerPanel();
            return;
        }

        var glances = frames++ % Reflexes.FramesPerGlance == 0;
        if (glances)
            seen.Look();
        if (!Idle)
            driver.Game.Input.Stick = Beginner ? flight.Steer() : bossPlay?.Steer() ?? fieldPlay.Steer();
        if (glances && !Beginner && WantsCannon())
            Fire();
        else
            driver.Step();
    }

    void AnswerPanel()
    {
        if (driver.Offers() is [var first, ..] offers)
            Pick(Beginner ? first : offers.MaxBy(offer => Liking(offer.Card)));
        else if (driver.CanTap(nameof(GetCarrot)))
            driver.Tap(player.HealthShare < HealBelow ? nameof(HealButton) : nameof(GetCarrot));
        else if (driver.CanTap(nameof(ShopSpawner)))
            shopper.Buy();
        else if (driver.CanTap(nameof(BattleTutorial.BattleTutorial1_Clear)))
            driver.Tap(nameof(BattleTutorial.BattleTutorial1_Clear));
        else
            driver.Step();
    }

    void Pick((string Button, MoveSkill Card) best) =>
        driver.Tap(!Beginner && Liking(best.Card) == CardTaste.Unwanted && driver.CanTap("RerollBtn") ? "RerollBtn" : best.Button);

    int Liking(MoveSkill card) => CardTaste.Of(card, driver.One<LevelObjects>(), Prefer);

    bool WantsCannon() =>
        !player.InBossStage && driver.One<SpecialAttack>().IsReadyToFire && driver.Game.Clock.GameSeconds >= nextShot && IsPressed;

    /// <summary>Hemmed in, or hurt and still being chased.</summary>
    bool IsPressed => seen.EnemiesWithin(Reach) >= (player.HealthShare < HurtBelow ? 3 : 10);

    void Fire()
    {
        nextShot = driver.Game.Clock.GameSeconds + SecondsBetweenShots;
        driver.Tap("objButton");
    }
}
