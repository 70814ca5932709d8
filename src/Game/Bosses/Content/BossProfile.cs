namespace Skyneck.Bosses;

/// <summary>The boss of one boss stage. Its <paramref name="Detail"/> hints at its puzzle.</summary>
public sealed record BossProfile(int Number, string Name, float Health, float Speed, float Attack, string Detail)
{
    const float Size = 2.3f;
    const float Radius = 0.7f;
    const float Mass = 50;
    const float OrbExp = 500;

    static readonly Move Shake = new(100f / Clock.FramesPerSecond, t => Pose.Rest with { Offset = new(0.045f * Ease.Wave(t * 25), 0) });

    public BossLooks Looks { get; } = new($"bosses/boss{Number}", Shake);

    public string Portrait => $"bosses/portrait{Number}";

    public Template Template => new($"Boss{Number}", () => new Node(tag: Tags.Enemy).With(
        Figures.Standing(Looks.Chasing, Size),
        new Motion { Idle = Figures.Breathe },
        new Body { Mass = Mass },
        Collider.Circle(Layers.Enemy, Radius, solid: true),
        new BossEnemy
        {
            BossNum = Number,
            MaxHp = Health,
            BasicSpeed = Speed,
            atk = Attack,
            Looks = Looks,
            Drops = [PickUps.Carrot, PickUps.Orb(OrbExp)],
        }));
}
