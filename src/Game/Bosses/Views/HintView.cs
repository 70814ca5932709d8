/*
 * Builds a card for each hint up front and lets only the running act's card show, so a change of
 * act needs no rebuilding.
 */
namespace Skyneck.Bosses;

/// <summary>The card under the arena that says what the running act asks of the player.</summary>
static class HintView
{
    const float BesideTheSpeedButtons = 468;
    const float StripHeight = 60;
    const float BadgeSize = 40;
    const float BadgeOverhang = 12;

    /// <summary>
    /// Matches by reference, so an act must hold the very instance listed in Hints.All; an equal
    /// copy would show no card. Between acts Current is null and no card matches.
    /// </summary>
    public static Widget Build(Gimmick gimmick) =>
        Pile(Hints.All.Select(hint => CardOf(hint).When(() => ReferenceEquals(gimmick.Current?.Hint, hint))))
            .Wide(BesideTheSpeedButtons).Left(Sizes.Edge).Bottom(Sizes.Gap);

    static Widget CardOf(Hint hint) =>
        Card(Tone.Card, Column(Sizes.Outline, Row(Sizes.Outline, hint.Strip.Select(Draw)).CentredX(), Text(hint.Words, Sizes.TinyText)))
            .Padded(Sizes.TightGap, Sizes.Gap);

    static Widget Draw(Sketch sketch)
    {
        // A Width of 1.5 gives a cell 90 wide and 60 high.
        var pile = Pile().Sized(StripHeight * sketch.Width, StripHeight);
        if (sketch.Art.Length > 0)
            pile.Adopt(new Image(sketch.Art) { Mirrored = sketch.Mirrored });
        // Letters alone become a headline, since they stand in for the picture.
        if (sketch.Letters.Length > 0)
            pile.Adopt(sketch.Art.Length > 0 ? Text(sketch.Letters) : Headline(sketch.Letters, Sizes.BodyText));
        if (sketch.Badge.Length > 0)
            pile.Adopt(Picture(sketch.Badge, BadgeSize).RightSide().Bottom().Shifted(BadgeOverhang, Sizes.Outline));
        return pile;
    }
}
