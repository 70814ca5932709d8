/*
 * Turns one row of boss figures into what a stage needs: the template that builds the boss's node,
 * and the picture paths, which follow from Number.
 */
namespace Skyneck.Bosses;

/// <summary>The boss of one boss stage. Its <paramref name="Detail"/> hints at its puzzle.</summary>
public sealed record BossProfile(int Number, string Name, float Health, float Speed, float Attack, string Detail)
{
    const float Size = 2.3f;
    const float Radius = 0.7f;
    const float Mass = 50;
    const float OrbExp = 500;

    public BossLooks Looks { get; } = new($"bosses/boss{Number}");

    public string Portrait => $"bosses/portrait{Number}";

    /// <summary>
    /// The lambda builds a fresh node on each run, but hands each the one Looks of this profile.
    /// </summary>
    public Template Template => new($"Boss{Number}", () => new Node(tag: Tags.Enemy).With(
        Figures.Standing(Looks.Chasing, Size),
        new Motion { Idle = Figures.Breathe, Moves = BossMoves.Held },
        new Body { Mass = Mass },
        Collider.Circle(Layers.Enemy, Radius, solid: true),
        new BossEnemy
        {
            BossNum = Number,
            MaxHp = Health,
            BasicSpeed = Speed,
            atk = Attack,
            Looks = Looks,
            itemPrefab = PickUps.Carrot,
            itemPrefab2 = PickUps.Orb(OrbExp),
        }));
}
