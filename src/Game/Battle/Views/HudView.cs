using Skyneck.Director;

namespace Skyneck.Battle;

/// <summary>What is always on the battle screen: experience, clock, counters, pause, speed and the way to the shop.</summary>
static class HudView
{
    const float UnderTheBar = 60;
    const int HurrySeconds = 10;

    public static Widget Build(Scene scene, StageChoice stage, Panel pause)
    {
        var player = scene.One<Player>();
        var (carrots, kills, speed) = (scene.One<CarrotCount>(), scene.One<ScoreManager>(), scene.Place(new Nibai()));
        return Pile(
                Bar(() => player.ExpShare, Palette.Aqua).Holding(Headline(() => $"Lv.{player.Level}", Sizes.SmallText)).Top(),
                Column(0, Tally("items/carrot", () => carrots.score), Tally("enemies/bat", () => kills.score)).Left().Top(UnderTheBar - 14),
                StageClock(scene).Top(UnderTheBar - 30),
                IconButton("PauseButton", "icons/pause", pause.SwitchOn).On(Hotkey.Escape).RightSide().Top(UnderTheBar - 14),
                ShopCompass(scene).When(() => !stage.IsBoss).Left().Bottom(),
                Row(SpeedButton(scene, "OnNibai", 2, speed.OnNibai), SpeedButton(scene, "OnYonbai", 4, speed.OnYonbai)).Bottom())
            .Padded(Sizes.Edge);
    }

    static Widget Tally(string art, Func<int> count) =>
        Row(Sizes.TightGap, Picture(art, 48), Headline(() => Numbers.Plain(count()), Sizes.BodyText + 2)).Left();

    static Widget StageClock(Scene scene)
    {
        int Seconds() => scene.One<Spawner>().seconds;
        Label Digits() => Headline(() => Numbers.Plain(Seconds()), Sizes.HugeText);
        return Pile(
            Digits().When(() => Seconds() > HurrySeconds),
            Digits().Coloured(Palette.Gold).When(() => Seconds() <= HurrySeconds).Moving(Moves.Pulse));
    }

    static Widget SpeedButton(Scene scene, string name, int speed, Action choose) =>
        Button(name, choose, Tone.Quiet,
                new Slab(Tone.Gold) { Margin = new(-Sizes.Gap, -Sizes.Outline, -Sizes.Gap, -Sizes.Outline - Sizes.Lip) }
                    .When(() => scene.Clock.Speed == speed),
                Text($"×{speed}"))
            .Sized(92, 66);

    /// <summary>A dial whose arrow points at the shop, with the distance in whole metres.</summary>
    static Widget ShopCompass(Scene scene)
    {
        const float Dial = 92, Arrow = 44;
        Vector2 Way() => scene.One<ShopSpawner>().Shop?.Position - scene.One<Player>().Position ?? Vector2.Zero;

        var shopArrow = new Painting((canvas, area) =>
        {
            canvas.Disc(area.Centre, Dial / 2, Palette.Ink);
            canvas.Disc(area.Centre, Dial / 2 - Sizes.Outline, Palette.Paper);
            var tip = area.Centre + Way().Unit * new Vector2(1, -1) * (Dial + Arrow * 0.6f) / 2;
            canvas.Picture("effects/pointer", tip, new(Arrow), Colour.White, Way().Degrees);
        });
        return Column(0,
            shopArrow.Named("ShopArrow").Sized(Dial + Arrow, Dial + Arrow).Holding(Picture("icons/shop", 54)),
            Headline(() => $"{(int)Way().Length()}m", Sizes.SmallText).Named("DistanceText"));
    }
}
