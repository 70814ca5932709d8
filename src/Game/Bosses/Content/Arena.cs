namespace Skyneck.Bosses;

/// <summary>The fenced floor of a boss stage, and where the puzzles' props stand on it.</summary>
public static class Arena
{
    public const int FloorPlane = Planes.Decoration + 5;

    /// <summary>The floor inside the fence: zones are drawn no further.</summary>
    public static readonly Vector2 Floor = new(8.2f, 9.5f);

    /// <summary>From the boss to where it holds up its signs.</summary>
    public static readonly Vector2 Overhead = new(0, 2.2f);

    // The widest run in the ring, to the rim of the opposite circle, takes a plain rabbit 1.6 s.
    const float RingRadius = 2.1f;
    const float CircleSize = 1.36f;
    const int CircleCount = 8;
    const float SideX = 2.4f;
    const float SideSize = 2.3f;

    static readonly Vector2 BarSize = new(14, 0.5f);

    static readonly Move Flare = new(1.2f, t => Pose.Rest with
    {
        Offset = new(0, 0.3f * t),
        Scale = new(Ease.Overshoot(Ease.Span(t, 0, 0.2f)) * (1 + 0.06f * Ease.Wave(t * 4))),
        Opacity = 1 - Ease.Span(t, 0.7f, 1),
    });

    public static Props AddTo(Scene scene, int bossStage)
    {
        var glaze = new Sprite("gimmicks/glaze", 8.44f, 10) { Depth = FloorPlane + 1 };
        var props = NewProps(glaze);
        scene.Add(new Node("Arena").Holding(
            new Node("Floor").With(new Sprite(Themed("gimmicks/floor"), 8.44f, 10) { Depth = FloorPlane }, glaze),
            new Node("Fence").At(0, 0.28f).With(new Sprite(Themed("gimmicks/fence"), 8.44f, 10.8f) { Depth = Planes.PickUps - 1 }))
            .Holding(props.All));
        return props;

        string Themed(string art) => art.Variant($"{bossStage}", when: bossStage > 1);
    }

    static Props NewProps(Sprite glaze) => new()
    {
        back = glaze,
        Call = Sign(PropArt.CallRed, 2).Get<Sprite>(),
        redZone = SafeArea(PropArt.RedZone, new(-SideX, 0), SideSize),
        blueZone = SafeArea(PropArt.BlueZone, new(SideX, 0), SideSize),
        FireZone = SafeArea(PropArt.FireArea, new(-SideX, 0), SideSize),
        WaterZone = SafeArea(PropArt.WaterArea, new(SideX, 0), SideSize),
        Circles = [.. Enumerable.Range(0, CircleCount).Select(Circle)],
        Bite = new Node("Bite").Holding(Jaw(1), Jaw(-1)).Off(),
        Re = Sign(PropArt.Reverse, 2),
        RightArrow = Sign(PropArt.Arrow, 2.8f),
        LeftArrow = Sign(PropArt.Arrow, 2.8f, flipped: true),
        Explosion1 = Strike(PropArt.Splash, spared: new(-SideX, 0)),
        Explosion2 = Strike(PropArt.Flame, spared: new(SideX, 0)),
        Bars = [Bar("vertical", 90), Bar("side", 0), Bar("diagonal", 45)],
    };

    static GimmickClear Circle(int index) =>
        SafeArea(PropArt.Number(index + 1), Geometry.Heading(90 - 360f * index / CircleCount) * RingRadius, CircleSize);

    static GimmickClear SafeArea(string art, Vector2 at, float size)
    {
        var shield = new Node("Sield").With(new Sprite(PropArt.Shield, size + 0.5f) { Depth = Planes.Hero - 1 }).Entering(Figures.Appear).Off();
        var area = new GimmickClear { Face = new(art, size) { Depth = Planes.Floor }, Sield = shield };
        new Node { LocalPosition = at }.With(area.Face, area).Entering(Figures.Appear).Holding(shield).SwitchOff();
        return area;
    }

    /// <summary>Something the boss holds up over its head.</summary>
    static Node Sign(string art, float size, bool flipped = false) => new Node().At(Overhead.X, Overhead.Y).With(
        new Sprite(art, size) { Depth = Planes.Effects, Flipped = flipped },
        new Motion { Entrance = Figures.Appear, Idle = Figures.Hover }).Off();

    /// <summary>The upper jaw for a <paramref name="side"/> of 1, the lower for -1. They fade fast, as the next run starts at once.</summary>
    static Node Jaw(int side) => new Node { LocalPosition = new(0, 1.45f * side), LocalAngle = 90 - 90 * side }
        .With(new Sprite(PropArt.Jaw, 8.2f) { Depth = Planes.Weapons })
        .Entering(new(0.5f, t => Pose.Rest with
        {
            Offset = new(0, 2.6f * side * (1 - Ease.In(Ease.Span(t, 0, 0.2f)))),
            Opacity = 1 - Ease.Span(t, 0.55f, 1),
        }));

    /// <summary>Covers the floor with flames or splashes, all but the safe area.</summary>
    static Node Strike(string art, Vector2 spared) => new Node().Holding(
        from row in Enumerable.Range(-3, 7)
        from column in Enumerable.Range(-2, 5)
        let at = new Vector2(column * 1.5f + Geometry.Scatter(row, column) - 0.5f, row * 1.3f)
        where Vector2.Distance(at, spared) > SideSize * 0.75f
        select new Node { LocalPosition = at }.With(new Sprite(art, 1.4f) { Depth = Planes.Figures }).Entering(Flare)).Off();

    static (Node Preview, Node Live) Bar(string name, float angle)
    {
        var shape = new ZoneShape(BarSize);
        var preview = new Node(name).With(new ZoneWarning(shape, Palette.Violet)).Off();
        var live = Zones.Hazard(shape, Palette.Violet).Named($"{name}Zone");
        preview.LocalAngle = live.LocalAngle = angle;
        return (preview, live);
    }
}
