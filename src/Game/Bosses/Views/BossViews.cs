namespace Skyneck.Bosses;

/// <summary>What a boss stage adds to the battle's screen.</summary>
static class BossViews
{
    const float UnderTheClock = 134;
    const float BetweenTheCounters = 440;
    const float UnderTheArena = 1066;
    const float BesideTheCannon = 516;
    const float BarHeight = 34;
    const int Acts = 9;

    /// <summary>The boss's face, name and health, with a notch wherever an act comes.</summary>
    public static Widget BossHpSlider(BossProfile boss, Func<float> health) => Row(Sizes.TightGap,
            Picture(boss.Portrait, 76),
            Column(0,
                Headline(boss.Name, Sizes.SmallText).Flush(),
                Pile(Bar(health, Palette.Red, BarHeight), new Painting(Notches))).Growing().CentredY())
        .Wide(BetweenTheCounters).Top(UnderTheClock).Named("BossHPSlider");

    /// <summary>Says what the running act asks of the player.</summary>
    public static Widget Hint(Gimmick gimmick) => Card(Tone.Card, Row(Sizes.TightGap,
            Picture(() => gimmick.Current?.Icon ?? PropArt.Danger, 68),
            Text(() => gimmick.Current?.Hint ?? "", Sizes.SmallText).Growing()))
        .Wide(BesideTheCannon).Left(Sizes.Edge).Top(UnderTheArena).When(() => gimmick.Current is not null);

    /// <summary>The boss's part of the pause panel.</summary>
    public static Widget Introduction(BossProfile boss) => Row(
        Picture(boss.Portrait, 168),
        Column(Sizes.TightGap, Text(boss.Name, Sizes.LargeText).Flush(), Caption(boss.Detail).Flush()).Growing());

    static void Notches(ICanvas canvas, Rect area)
    {
        var track = area.Inset(Sizes.Outline);
        for (var notch = 1; notch <= Acts; notch++)
        {
            var centre = new Vector2(track.X + track.Width * notch / (Acts + 1), track.Centre.Y);
            canvas.Box(Rect.Around(centre, new(2, track.Height)), Palette.Track);
        }
    }
}
