namespace Skyneck.Director;

/// <summary>Puts the director, its pools, the boss warning and the boundaries into a battle.</summary>
static class DirectorSetup
{
    /// <summary>From the player to a boundary: past the widest view and the widest ring, with room for a mini-boss.</summary>
    const float BoundaryDistance = 9;
    const float BoundaryThickness = 2;

    public static void Add(Scene scene, StageChoice stage, Template? boss)
    {
        var player = scene.One<Player>();
        var pools = scene.Place(new PoolManager(EnemyTemplates.SlotsOf(stage)));
        scene.Place(new Spawner { Choice = stage, playerObject = player, Pools = pools, Boss = boss }, tag: Tags.Spawner);

        // Nobody strays from an arena, and a boundary could sweep its boss away.
        if (stage.IsBoss)
            return;
        player.Self.Holding(Enumerable.Range(0, 4).Select(side => Boundary(Geometry.Heading(side * 90))));
        scene.Add(BossWarningView.Build(scene.Place(new BossCountDown { Expected = MiniBosses.Of(stage.Number) })));
    }

    static Node Boundary(Vector2 outward)
    {
        var length = 2 * (BoundaryDistance + BoundaryThickness);
        var size = new Vector2(length) - Vector2.Abs(outward) * (length - BoundaryThickness);
        return new Node("Boundary") { LocalPosition = outward * (BoundaryDistance + BoundaryThickness / 2) }
            .With(Collider.Box(Layers.Boundary, size.X, size.Y), new EnemyDestroyCollider(), new EBDestroy());
    }
}
