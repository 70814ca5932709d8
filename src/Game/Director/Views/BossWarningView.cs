using System.Globalization;

namespace Skyneck.Director;

/// <summary>The red sign under the clock that shows which mini-boss is coming, and when.</summary>
static class BossWarningView
{
    const float BelowHud = 170;
    const float PortraitSize = 104;

    /// <summary>Fixed, so that the sign does not twitch as the digits change.</summary>
    const float DigitsWidth = 120;

    public static Widget Build(BossCountDown warning) => new Banner(
        Card(Tone.Red, Row(
                Tile(Palette.Cream, PortraitSize, Picture(() => warning.Coming?.Art ?? "", PortraitSize - Sizes.TightGap)),
                Headline("ボスがくるよ！"),
                Headline(() => warning.CountDownTime.ToString("0.00", CultureInfo.InvariantCulture), Sizes.TitleText)
                    .Coloured(Palette.Gold).Wide(DigitsWidth).Named("BossCountDownText")))
            .Named("BossCountDownObj").Moving(Moves.Pulse).CentredX().Top(BelowHud).When(() => warning.Coming is not null));
}
