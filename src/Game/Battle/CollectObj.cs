using Skyneck.Skills;

namespace Skyneck.Battle;

/// <summary>A pick-up that hops away when the player comes near, then glides in until it is taken.</summary>
public sealed class CollectObj : Component
{
    /// <summary>The collect radius without magnet or pets.</summary>
    public const float BaseRadius = 1;

    const float HopSeconds = 0.08f;

    Player player = null!;
    Body body = null!;
    Action? land;

    /// <summary>The speed of the glide.</summary>
    public required float _speed { get; init; }

    /// <summary>The speed of the hop.</summary>
    public required float _speed2 { get; init; }

    /// <summary>What the magnet adds to the collect radius.</summary>
    public float MP { get; set; }

    /// <summary>The vacuum calls it, from any distance.</summary>
    public bool getVacuum { get; set; }

    /// <summary>It is gliding in.</summary>
    public bool On { get; private set; }

    protected override void OnFirstFrame() =>
        (player, body, MP) = (Scene.One<Player>(), Self.Get<Body>(), Scene.One<Passives>().MagnetPower);

    protected override void OnFrame()
    {
        var away = Position - player.Position;
        var radius = BaseRadius + MP + player.MP;

        // Every frame starts a hop, but once the first has landed, each landing cancels the next hop before physics moves it.
        if ((getVacuum || away.LengthSquared() < radius * radius) && Clock.Delta > 0)
        {
            body.Velocity = away.Unit * _speed2;
            After(HopSeconds, land ??= () => (body.Velocity, On) = (Vector2.Zero, true));
        }
        if (On)
            Position = Position.Towards(player.Position, _speed * Clock.Delta);
        if (player.currentHp <= 0)
            (body.Velocity, On) = (Vector2.Zero, false);
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.Player)
            Self.Destroy();
    }
}
