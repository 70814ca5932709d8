using Skyneck.Director;

namespace Skyneck.Battle;

/// <summary>What is always on the battle screen: experience, clock, counters, pause, speed and the way to the shop.</summary>
static class HudView
{
    const float ClockTop = 30;
    const float CornersTop = 46;
    const float TallyIcon = 48;
    const float SpeedWidth = 92;
    const float SpeedHeight = 66;
    const int HurrySeconds = 10;

    /// <summary>The low-health glow: a band at the screen's edges, and a fainter one that fades inwards from it; both widen as health falls.</summary>
    const float AlarmEdge = 6, AlarmEdgeGrowth = 10, AlarmReach = 50, AlarmReachGrowth = 50;
    const int AlarmSteps = 12;

    public static Widget Build(Scene scene, StageChoice stage, Panel pausePanel)
    {
        var player = scene.One<Player>();
        var (carrots, kills, speed) = (scene.One<CarrotCount>(), scene.One<ScoreManager>(), scene.Place(new Nibai()));
        return Pile(Alarm(scene, player), Pile(
                Expslider(player).Holding(LvText(player)).Top(),
                Column(Sizes.Outline, Tally(CarrotArt, () => carrots.score), Tally("enemies/bat", () => kills.score))
                    .Left().Top(CornersTop),
                StageClock(scene).Top(ClockTop),
                PauseButton(pausePanel).RightSide().Top(CornersTop),
                ShopCompass(scene.One<ShopSpawner>(), player).When(() => !stage.IsBoss).Left().Bottom(),
                Row(SpeedButton(scene, "OnNibai", 2, speed.OnNibai), SpeedButton(scene, "OnYonbai", 4, speed.OnYonbai)).Bottom()
                    .Change(row => row.AlignX = stage.IsBoss ? Align.End : Align.Centre))
            .Padded(Sizes.Edge));
    }

    /// <summary>
    /// From half health down, the screen's edges glow red with each beat of the rabbit's bar, faintly at first and deeper
    /// and wider as health falls. The field between stays clear.
    /// </summary>
    static Widget Alarm(Scene scene, Player player) => new Painting((canvas, area) =>
    {
        var alarm = Loudness(player);
        var beat = alarm * (0.35f + 0.65f * Moves.Heartbeat(scene.Clock.RealSeconds));
        var (edge, reach) = (AlarmEdge + AlarmEdgeGrowth * alarm, AlarmReach + AlarmReachGrowth * alarm);
        Frame(canvas, area, edge, Palette.Red.Faded(0.8f * beat));
        for (var step = 1; step <= AlarmSteps; step++)
            Frame(canvas, area, edge + reach * step / AlarmSteps, Palette.Red.Faded(0.3f * beat / AlarmSteps));
    }).When(() => !player.isLoose && Loudness(player) > 0);

    static float Loudness(Player player) => FloatingBar.Loudness(player.HealthShare, Hero.LowHealth);

    /// <summary>A band of one width all round the inside of an area.</summary>
    static void Frame(ICanvas canvas, Rect area, float width, Colour colour)
    {
        var side = area.Height - 2 * width;
        canvas.Box(area with { Height = width }, colour);
        canvas.Box(area with { Y = area.Bottom - width, Height = width }, colour);
        canvas.Box(area with { Y = area.Y + width, Width = width, Height = side }, colour);
        canvas.Box(area with { X = area.Right - width, Y = area.Y + width, Width = width, Height = side }, colour);
    }

    static Slider Expslider(Player player) => Bar(() => player.ExpShare, Palette.Aqua);

    static Label LvText(Player player) => Headline(() => $"Lv.{player.Level}", Sizes.SmallText);

    static SlabButton PauseButton(Panel pausePanel) => IconButton(nameof(PauseButton), "icons/pause", pausePanel.SwitchOn).On(Hotkey.Escape);

    static Widget Tally(string art, Func<int> count) =>
        OnPill(Row(Sizes.TightGap, Picture(art, TallyIcon), Headline(() => Numbers.Plain(count()), Sizes.BodyText))).Left();

    /// <summary>Keeps small figures readable while a crowd passes under them.</summary>
    static Widget OnPill(Widget content) => Pile(Wash(Palette.Gauge, TallyIcon / 2), content.Spaced(Sizes.TightGap + Sizes.Outline, 0));

    static Widget StageClock(Scene scene)
    {
        int Seconds() => scene.One<Spawner>().seconds;
        Label Digits() => Headline(() => Numbers.Plain(Seconds()), Sizes.HugeText);
        return Pile(
            Digits().When(() => Seconds() > HurrySeconds),
            Digits().Coloured(Palette.Gold).When(() => Seconds() <= HurrySeconds).Moving(Moves.Pulse));
    }

    static Widget SpeedButton(Scene scene, string name, int speed, Action choose) => new SlabButton(name, choose, Tone.Quiet)
        .Holding(new Slab(Tone.Gold).When(() => scene.Clock.Speed == speed), Text($"×{speed}").CentredY().Shifted(0, -Sizes.Lip / 2))
        .Sized(SpeedWidth, SpeedHeight);

    static Widget ShopCompass(ShopSpawner shops, Player player)
    {
        Vector2 Way() => shops.Shop?.Position - player.Position ?? Vector2.Zero;
        return Column(Sizes.Outline, new ShopArrow(Way), OnPill(DistanceText(Way)).CentredX());
    }

    static Label DistanceText(Func<Vector2> way) => Headline(() => $"{(int)way().Length()}m", Sizes.SmallText);
}
