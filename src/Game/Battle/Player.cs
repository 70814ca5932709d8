namespace Skyneck.Battle;

/// <summary>The rabbit: its stats, its walk and what it touches. It also holds the state that the rest of a battle shares.</summary>
public sealed partial class Player : Component
{
    public required Joystick joystick { get; init; }

    /// <summary>Where it may walk in a boss stage: this far from the origin, either way.</summary>
    public required Vector2 Arena { get; init; }

    public bool InBossStage { get; private set; }

    /// <summary>Whether the player faces right.</summary>
    public bool kaiten { get; private set; } = true;

    // The saved stats, after the pets have changed them.
    public float SaveMaxHP { get; set; }
    public float SaveAtk { get; set; }
    public float SaveDef { get; set; }
    public float SaveSpeed { get; set; }
    public float SaveLuck { get; set; }

    /// <summary>The amount of one heal.</summary>
    public float MyHeal { get; set; }

    // What they come to in this battle.
    public float MaxHp { get; set; }
    public float speed { get; set; }
    public float Atk { get; private set; }
    public float Def { get; private set; }
    public float Luck { get; private set; }

    /// <summary>The walking speed without shoes.</summary>
    public float BaseSpeed => 2 + SaveSpeed * 0.01f;

    /// <summary>The pets' factor on experience.</summary>
    public float MyExp { get; set; } = 1;

    /// <summary>The pets' factor on the enemies' speed.</summary>
    public float EnemyMove { get; set; } = 1;

    /// <summary>The pets' factor on the pauses between waves.</summary>
    public float EnemySpawn { get; set; } = 1;

    /// <summary>The pets' factor on the weapons' cool-down.</summary>
    public float WCT { get; set; } = 1;

    /// <summary>What the pets add to the collect radius.</summary>
    public float MP { get; set; }

    /// <summary>The seconds that the pets take off the cannon's count-down.</summary>
    public int GCC { get; set; }

    /// <summary>A boss's puzzle is running, and ordinary enemies stay away.</summary>
    public bool BossGimmickOn { get; set; }

    Sprite Sprite => field ??= Self.Get<Sprite>();

    protected override void OnCreate()
    {
        (SaveMaxHP, SaveAtk, SaveDef) = (Saves.Load(Keys.BasicH), Saves.Load(Keys.BasicA), Saves.Load(Keys.BasicD));
        (SaveSpeed, SaveLuck, MyHeal) = (Saves.Load(Keys.BasicS), Saves.Load(Keys.BasicL), Saves.Load(Keys.BasicR));
        InBossStage = StageChoice.LoadFrom(Saves).IsBoss;
    }

    protected override void OnFirstFrame()
    {
        currentHp = MaxHp = SaveMaxHP;
        (speed, Luck, Def, Atk) = (BaseSpeed, SaveLuck / 100, SaveDef * 0.25f, SaveAtk / 10);
        Sprite.Flipped = kaiten;
        LUPOpen();
    }

    protected override void OnFrame()
    {
        CheckLevelUp();
        Walk();
    }

    protected override void OnContact(Contact contact)
    {
        switch (contact.Other.Tag)
        {
            case Tags.Enemy or Tags.EnemyBullet:
                CheckLoss();
                break;
            case Tags.Flame:
                isFlame = true;
                Run(FlameDamage());
                break;
            case Tags.Heal:
                Scene.Sound.PlaySE(Sfx.HeelSE);
                Heal();
                contact.Other.Destroy();
                break;
            case Tags.Exp:
                GainExperience(contact.Other.Get<Exp>().exp);
                break;
            case Tags.Carrot:
                Scene.One<CarrotCount>().AddScore(1);
                break;
            case Tags.Shop:
                Scene.One<ShopSpawner>().Open();
                break;
        }
    }

    protected override void OnContactEnd(Contact contact) => isFlame &= contact.Other.Tag != Tags.Flame;

    void Walk()
    {
        var axes = joystick.Axes;
        Position += axes * speed * Clock.Delta;
        if (axes.X != 0)
            Sprite.Flipped = kaiten = axes.X > 0;
        if (InBossStage)
            Position = Vector2.Clamp(Position, -Arena, Arena);
        Self.Get<Motion>().Idle = axes == Vector2.Zero ? Figures.Breathe : Figures.Walk;
    }
}
