namespace Skyneck.Bosses;

/// <summary>Who the boss is and how it fares, on the battle's screen and on the pause panel.</summary>
static class BossViews
{
    const float UnderTheArena = 1058;
    const float IconSize = 68;
    const float PortraitSize = 168;
    const float BarHeight = 34;
    const float NotchWidth = 2;

    /// <summary>The boss's face, name and health, with a notch wherever an act comes.</summary>
    public static Widget BossHpSlider(BossProfile boss, Func<float> health) => Row(Sizes.TightGap,
            Picture(boss.Portrait, IconSize).Named("BossHpIcon"),
            Headline(boss.Name, Sizes.SmallText),
            Pile(Bar(health, Palette.Red, BarHeight), new Painting(Notches)).Growing().CentredY())
        .Spaced(Sizes.Edge, 0).Top(UnderTheArena).Named("BossHPSlider");

    /// <summary>The boss's part of the pause panel.</summary>
    public static Widget Introduction(BossProfile boss) => Row(
        Picture(boss.Portrait, PortraitSize).Named("BossImage"),
        Column(Sizes.TightGap,
            Text(boss.Name, Sizes.LargeText).Flush().Named("BossName"),
            Caption(boss.Detail).Flush().Named("BossDetail")).Growing());

    static void Notches(ICanvas canvas, Rect area)
    {
        var track = area.Inset(Sizes.Outline);
        for (var notch = 1; notch < BossEnemy.Tenths; notch++)
        {
            var centre = new Vector2(track.X + track.Width * notch / BossEnemy.Tenths, track.Centre.Y);
            canvas.Box(Rect.Around(centre, new(NotchWidth, track.Height)), Palette.Track);
        }
    }
}
