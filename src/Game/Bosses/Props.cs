namespace Skyneck.Bosses;

/// <summary>What the puzzles show in the arena. Between two acts all of it is hidden.</summary>
public sealed class Props
{
    /// <summary>The glaze on the floor, which takes the announced colour.</summary>
    public required Sprite back { get; init; }

    /// <summary>The boss's speech bubble, which tells the same by shape.</summary>
    public required Sprite Call { get; init; }

    public required GimmickClear redZone { get; init; }

    public required GimmickClear blueZone { get; init; }

    public required GimmickClear FireZone { get; init; }

    public required GimmickClear WaterZone { get; init; }

    /// <summary>The ring of eight, clockwise from the top.</summary>
    public required IReadOnlyList<GimmickClear> Circles { get; init; }

    public required Node Bite { get; init; }

    /// <summary>The reversal sign.</summary>
    public required Node Re { get; init; }

    public required Node RightArrow { get; init; }

    public required Node LeftArrow { get; init; }

    /// <summary>The strike of a water attack.</summary>
    public required Node Explosion1 { get; init; }

    /// <summary>The strike of a fire attack.</summary>
    public required Node Explosion2 { get; init; }

    /// <summary>Upright, level and diagonal: each as its harmless preview and as the bar that hurts.</summary>
    public required IReadOnlyList<(Node Preview, Node Live)> Bars { get; init; }

    public IEnumerable<Node> All =>
    [
        Call.Self, redZone.Self, blueZone.Self, FireZone.Self, WaterZone.Self, Bite, Re, RightArrow, LeftArrow, Explosion1, Explosion2,
        .. Circles.Select(circle => circle.Self),
        .. Bars.SelectMany(bar => new[] { bar.Preview, bar.Live }),
    ];

    public GimmickClear Circle(int number) => Circles[number - 1];

    public void ShowNumberedCircles()
    {
        for (var number = 1; number <= Circles.Count; number++)
            Circle(number).Show(PropArt.Number(number));
    }

    public void Announce(Colour tint, string call)
    {
        (back.Tint, Call.Art) = (tint, call);
        Call.Self.SwitchOn();
    }

    public void EndAnnouncement()
    {
        back.Tint = Colour.White;
        Call.Self.SwitchOff();
    }

    public void HideAll()
    {
        foreach (var prop in All)
            prop.SwitchOff();
    }
}
