namespace Skyneck.Director;

/// <summary>Turns the rows of the roster into objects for the field.</summary>
public static class EnemyTemplates
{
    /// <summary>The body is smaller than the picture, so that crowds overlap a little and a graze does not hurt.</summary>
    const float RadiusPerSize = 0.28f;

    const float MiniBossSize = 2;
    const float MiniBossMass = 30;
    const float MiniBossBarWidth = 1.2f;

    /// <summary>A mini-boss keeps up with its crowd, but never outruns the rabbit.</summary>
    const float MiniBossLeastSpeed = 1.1f;

    /// <summary>A mini-boss does its trick this many times as often, and as large.</summary>
    static readonly (float Rate, float Scale) MiniBossFlair = (5, 1.6f);

    /// <summary>The templates of a battle's slots, from slot 1 on.</summary>
    public static IEnumerable<Template> SlotsOf(StageChoice stage) => stage.IsBoss
        ? [Minion(stage.BossStage)]
        : Casts.Of(stage.Number).Select((role, index) => Ordinary(
            role, role.ArtIn(stage.Number), StageCurve.OfSlot(stage.Number, index + 1, role.Creature), StageCurve.PaceOfSlot(stage.Number, index + 1)));

    public static Template Of(MiniBoss miniBoss) => new(miniBoss.Name, () =>
    {
        var speed = Math.Max(miniBoss.Creature.Speed, MiniBossLeastSpeed);
        var giant = miniBoss.Role with { Creature = miniBoss.Creature with { Size = MiniBossSize, Speed = speed } };
        var node = Recipe(giant, miniBoss.Art, StageCurve.Of(miniBoss))();
        var enemy = node.Get<Enemy>();
        var bar = new Node().At(0, MiniBossSize * 0.55f)
            .With(new FloatingBar(() => enemy.currentHp / enemy.MaxHp, MiniBossBarWidth) { Fill = Palette.Violet });
        return node.With(new Boss_re()).Holding(bar);
    });

    static Template Minion(int bossStage)
    {
        var creature = Creatures.Minions[bossStage - 1];
        return Ordinary(creature.As(Rank.One), creature.Art, StageCurve.OfMinion(bossStage));
    }

    static Template Ordinary(Role role, string art, Strength strength, float pace = 1) => new(art, Recipe(role, art, strength, pace));

    /// <param name="pace">A factor on the creature's walking speed.</param>
    static Func<Node> Recipe(Role role, string art, Strength strength, float pace = 1)
    {
        var (creature, isMiniBoss) = (role.Creature, role.Rank >= Rank.Boss);
        var (rate, scale) = isMiniBoss ? MiniBossFlair : (1, 1);
        var orb = PickUps.Orb(MathF.Ceiling(strength.Exp));
        var hazard = role.Trick is { } trick ? Hazards.Of(trick, strength.Attack * trick.Damage, scale, strength.Pierce) : null;
        return () =>
        {
            var node = new Node(tag: Tags.Enemy).With(
                Figures.Standing(art, creature.Size, isMiniBoss ? Planes.MiniBoss : Planes.Figures),
                new Motion { Idle = creature.Flies ? Figures.Hover : Figures.Walk, Entrance = Figures.Appear, OutOfStep = true },
                new Body { Mass = isMiniBoss ? MiniBossMass : 1 },
                Collider.Circle(Layers.Enemy, creature.Size * RadiusPerSize, solid: true),
                new Enemy
                {
                    BasicSpeed = role.Speed * pace,
                    MaxHp = strength.Health,
                    atk = strength.Attack + strength.Pierce,
                    itemPrefab = PickUps.Carrot,
                    itemPrefab2 = orb,
                    boss = isMiniBoss || role.KeepsOrb,
                    drop = role.Rank == Rank.Carrier,
                    Bom = role.Trick is Trick.Blast ? hazard : null,
                });
            return role.Trick switch
            {
                Trick.Shots shots => node.With(new Shoot(hazard!, shots.Every / rate)),
                Trick.Gas gas => node.With(new Spit(hazard!, gas.Every / rate)),
                _ => node,
            };
        };
    }
}
