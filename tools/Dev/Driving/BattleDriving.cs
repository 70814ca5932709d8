using Skyneck.Battle;
using Skyneck.Director;

namespace Skyneck.Dev;

/// <summary>Short cuts that set a battle up for a test, a picture or a measurement. None of them runs a frame.</summary>
public static class BattleDriving
{
    /// <summary>More than any crowd takes away in a test, and small enough for a float to show every wound.</summary>
    public const float AmpleHealth = 1e6f;

    const float DummySize = 0.75f;

    extension<T>(T driver) where T : Driver
    {
        /// <summary>Stops the stage clock and the waves.</summary>
        public T WithoutWaves()
        {
            driver.One<Spawner>().Self.SwitchOff();
            return driver;
        }

        /// <summary>Stops the stage clock and the waves, and empties the field.</summary>
        public T Becalmed()
        {
            Battlefield.Clear(driver.WithoutWaves().Scene);
            return driver;
        }

        /// <summary>Sets the stage clock so that the next frame begins that phase.</summary>
        public T AtPhase(int phase)
        {
            driver.One<Spawner>().totalTime = Spawner.StageSeconds - Spawner.StartOf(phase);
            return driver;
        }

        /// <summary>Gives the rabbit a huge health bar. What costs a share of the bar, as a flame does, can still empty it.</summary>
        public T WithAmpleHealth()
        {
            var player = driver.One<Player>();
            player.currentHp = player.MaxHp = AmpleHealth;
            return driver;
        }

        /// <summary>After every frame from now on, puts the rabbit's health back: to full, or to that much.</summary>
        public T KeptAlive(float? health = null)
        {
            var player = driver.One<Player>();
            driver.AfterFrame += () => player.currentHp = health ?? player.MaxHp;
            return driver;
        }
    }

    /// <summary>Places a plain enemy that belongs to no wave and no pool.</summary>
    public static Enemy PlaceEnemy(
        this Driver driver, Vector2 at, float radius, float health,
        float speed = 0, float attack = 0, bool miniBoss = false, string art = "enemies/bat") =>
        driver.Scene.Add(new Node(tag: Tags.Enemy) { LocalPosition = at }
            .With(
                Figures.Standing(art, DummySize),
                new Motion { Idle = Figures.Walk, OutOfStep = true },
                new Body(),
                Collider.Circle(Layers.Enemy, radius, solid: true),
                new Enemy { BasicSpeed = speed, MaxHp = health, atk = attack, itemPrefab2 = PickUps.Orb(1), boss = miniBoss })
            .With(miniBoss ? [new Boss_re()] : [])).Get<Enemy>();
}
