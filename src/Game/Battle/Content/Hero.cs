using Skyneck.Skills;

namespace Skyneck.Battle;

/// <summary>The player's object, with its health bar and its shield.</summary>
public static class Hero
{
    public const float Radius = 0.18f;

    /// <summary>Half the height of the view that follows it, before the god eye widens it.</summary>
    public const float ViewSize = 5;

    const float Height = 0.78f;

    /// <summary>Below this share of its health, its bar and the screen's edges beat, the more as it falls.</summary>
    public const float LowHealth = 0.5f;

    /// <summary>The width of its health bar, a little wider than the rabbit.</summary>
    const float BarWidth = 0.8f;

    const float FirstLevelExperience = 50;

    /// <summary>
    /// How far from the centre of a boss arena the rabbit may walk, across and up or down: to the fence at the sides, and
    /// at the foot only so far that its bar, however swollen, stays above the boss's bar.
    /// </summary>
    public static readonly Vector2 Arena = new(3.9f, 4.15f);

    /// <summary>The width and height of the area around it that pets' shots may not leave, before the god eye widens it.</summary>
    public static readonly Vector2 PlayArea = new(8, 12);

    static readonly Move Wince = new(0.24f, t => Pose.Rest with
    {
        Art = "friends/hero@hurt",
        Offset = new(0.03f * Ease.Wave(t * 2), 0),
        Scale = new(1 + 0.12f * (1 - t), 1 - 0.1f * (1 - t)),
    });

    public static Node Build(Joystick joystick)
    {
        var shield = new Node("Sield").With(new Sprite("effects/bubble", 1.25f) { Depth = Planes.Effects }).Entering(Figures.Appear).Off();
        var player = new Player { joystick = joystick, Arena = Arena, Sield = shield, LUP = SkillEffects.Start(), MaxExp = FirstLevelExperience };
        var health = new FloatingBar(() => player.HealthShare, BarWidth) { Fill = Palette.Red, AlarmBelow = LowHealth, ShowsBlows = true, KeepsOnScreen = true, Depth = Planes.HeroBar };
        return new Node("Player", Tags.Player)
            .With(
                new Sprite("friends/hero", Height) { Depth = Planes.Hero, Shadow = Figures.Shadow, Offset = new(0, 0.08f) },
                new Motion { Moves = new Dictionary<string, Move> { [Player.HurtMove] = Wince } },
                Collider.Circle(Layers.Player, Radius, solid: true),
                player)
            .Holding(shield, player.LUP, new Node("HpPapa").At(0, -0.5f).With(health));
    }
}
