namespace Skyneck.Battle;

/// <summary>What an enemy and the boss have in common: they chase the player, hurt it by touch, and take hits.</summary>
public abstract partial class Foe : Component
{
    const float TouchInterval = 0.3f;

    float fadeClock;

    /// <summary>The chase speed when nothing slows or knocks it.</summary>
    public required float BasicSpeed { get; init; }

    public required float MaxHp { get; init; }

    /// <summary>The damage of its touch, before the player's defence.</summary>
    public required float atk { get; init; }

    public int scoreValue { get; init; } = 1;

    public float fadeTime { get; init; } = 0.5f;

    public float currentHp { get; set; }

    public float speed { get; protected set; }

    /// <summary>It may chase.</summary>
    public bool moveIsTrue { get; set; }

    /// <summary>It is fading out.</summary>
    public bool isClear { get; protected set; }

    /// <summary>It touches the player.</summary>
    public bool isenemy { get; protected set; }

    protected Player Player { get; private set; } = null!;

    protected Sprite Sprite { get; private set; } = null!;

    Collider collider = null!;
    Body body = null!;
    DamageManager numbers = null!;
    SoundManager sound = null!;

    /// <summary>Without its body it meets nothing and nothing pushes it.</summary>
    public void SetTangible(bool tangible) => (collider.Enabled, body.IsKinematic) = (tangible, !tangible);

    protected override void OnCreate()
    {
        (Sprite, collider, body) = (Self.Get<Sprite>(), Self.Get<Collider>(), Self.Get<Body>());
        (Player, numbers, sound) = (Scene.One<Player>(), Scene.One<DamageManager>(), Scene.Sound);
    }

    protected override void OnSwitchOn()
    {
        SetTangible(true);
        isenemy = isStop = isPoison = isWeapon = HaloDead = isClear = false;
        (moveIsTrue, currentHp, speed, fadeClock) = (true, MaxHp, BasicSpeed, 0);
        (Sprite.Tint, Sprite.Opacity) = (Colour.White, 1);
    }

    protected override void OnContact(Contact contact)
    {
        if (!contact.IsSolid)
            TakeHit(contact.Other);
        else if (contact.Other.Tag == Tags.Player)
        {
            isenemy = true;
            Run(PlayerDamage());
        }
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.IsSolid && contact.Other.Tag is Tags.Player or HitTags.Weapon)
            isenemy = false;
        else if (contact.MovedApart)
            LeaveWeapon(contact.Other.Tag);
    }

    /// <summary>One frame of the fade, if it has begun.</summary>
    protected void Fade()
    {
        if (isClear && (fadeClock += Clock.Delta) < fadeTime)
            Sprite.Opacity = 1 - fadeClock / fadeTime;
    }

    /// <summary>One frame of the chase.</summary>
    protected void Move()
    {
        var (here, target) = (Position, Player.Position);
        Self.Mirrored = here.X < target.X;
        Position = here.Towards(target, speed * Player.EnemyMove * Clock.Delta);
    }

    IEnumerable<Wait> PlayerDamage()
    {
        while (isenemy)
        {
            Player.HurtThroughDefence(atk);
            yield return Wait.Seconds(TouchInterval);
        }
    }
}
