namespace Skyneck.Battle;

/// <summary>The kinds of collider in a battle, and who meets whom.</summary>
public static class Layers
{
    public static readonly Layer Player = new(nameof(Player));
    public static readonly Layer Enemy = new(nameof(Enemy));

    /// <summary>Whatever carries a hit tag.</summary>
    public static readonly Layer Weapon = new(nameof(Weapon));

    /// <summary>Orbs, carrots, meat, the vacuum and the shop.</summary>
    public static readonly Layer PickUp = new(nameof(PickUp));

    /// <summary>Enemy shots, gas, explosions, flames, and a boss's zones and safe areas.</summary>
    public static readonly Layer Hazard = new(nameof(Hazard));
    public static readonly Layer Box = new(nameof(Box));

    /// <summary>The walls that travel with the player and take stragglers off the field.</summary>
    public static readonly Layer Boundary = new(nameof(Boundary));

    /// <summary>The area that pets' shots may not leave.</summary>
    public static readonly Layer PlayArea = new(nameof(PlayArea));

    public static IEnumerable<Meeting> Meetings =>
    [
        Meeting.Crowd(Enemy),
        Meeting.Push(Player, Enemy),
        Meeting.Touch(Enemy, Weapon),
        Meeting.Touch(Box, Weapon),
        Meeting.Touch(Player, PickUp),
        Meeting.Touch(Hazard, Player),
        Meeting.Touch(Boundary, Enemy),
        Meeting.Touch(Boundary, Hazard),
        Meeting.Touch(PlayArea, Weapon),
    ];
}
