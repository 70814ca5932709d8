/*
 * Builds the title screen and the pages of its story. Page makes each page switched off and placed
 * on a grid of squares; Build takes the finished pages, piles them over the backdrop and wraps
 * everything in one start button. Nothing here turns the pages: the caller switches them on, and
 * the two prompts follow from which pages are on.
 */
namespace Skyneck.Shell;

/// <summary>The title screen: the logo over an evening meadow, and the picture book.</summary>
static class TitleView
{
    const float SquareWidth = 334, SquareHeight = 380;
    const float BookTop = 384;

    /// <summary>
    /// The logo starts 160 higher at 0.4 opacity, and is fully opaque at t = 0.2.
    /// </summary>
    static readonly Move Drop = new(0.9f,
        t => Pose.Rest with { Offset = new(0, -160 * (1 - Ease.Overshoot(t))), Opacity = Math.Min(1, 0.4f + t * 3) });

    /// <summary>
    /// A page shrinks from 1.18 to its own size like a card laid down, opaque after a third of the
    /// time.
    /// </summary>
    static readonly Move LayDown = new(0.45f,
        t => Pose.Rest with { Scale = new(1.18f - 0.18f * Ease.Out(t)), Opacity = Math.Min(1, t * 3) });

    /// <summary>The two friends make way for the first picture.</summary>
    static readonly Move Leave = new(Story.Showings[0].From, t => Pose.Rest with { Opacity = 1 - Ease.Span(t, 0.9f, 1) });

    /// <summary>The whole screen is one button. While the story is being told, the prompt to start gives way to one to skip.</summary>
    public static Widget Build(IReadOnlyList<Widget> pages, Action start, Action skip) =>
        new Button("FSceneMoveMain", start) { Key = Hotkey.Space }.Holding(
            new Image("title/backdrop") { Stretches = true },
            Picture("title/friends", 440, 500).Bottom(130).Entering(Leave),
            Picture("title/logo", 590, 356).Top(16).With(new Motion { Entrance = Drop, Idle = Moves.Float }),
            Pile(pages).Sized(Span(2, SquareWidth), Span(2, SquareHeight)).Top(BookTop),
            Row(Picture("icons/hand", 52), Headline("クリックで スタート")).Bottom(34).Moving(Moves.Blink).When(() => !IsTelling(pages)),
            Button(nameof(TitleBack), skip, Tone.Quiet, Row(Sizes.TightGap, Text("スキップ"), Picture("icons/arrow", 40))).On(Hotkey.Escape)
                .Tall(Sizes.IconButton).RightSide(Sizes.Edge).Bottom(Sizes.Edge).When(() => IsTelling(pages)));

    public static Widget Page(int index)
    {
        var (words, column, row, across, down) = Story.Pages[index];
        // Widget names count from 0 but the pictures from 1: page 0 is Image0 and shows
        // title/story-1.
        return new Slab(Tone.Quiet) { Name = $"Image{index}", Padding = new(12, 12, 12, 8 + Sizes.Lip) }
            .Holding(Column(4, new Image($"title/story-{index + 1}").Growing(), Text(words, down > 1 ? Sizes.BodyText : Sizes.SmallText)))
            .Sized(Span(across, SquareWidth), Span(down, SquareHeight))
            .Left(column * (SquareWidth + Sizes.TightGap))
            .Top(row * (SquareHeight + Sizes.TightGap))
            .Entering(LayDown)
            .Off();
    }

    /// <summary>
    /// False before the first page and again once the last is on, so the start prompt returns at
    /// the end. The list must not be empty, as its last page is read first.
    /// </summary>
    static bool IsTelling(IReadOnlyList<Widget> pages) => !pages[^1].IsOn && pages.Any(page => page.IsOn);

    /// <summary>
    /// A span includes the gaps between its squares: two squares of 334 give 668 and one gap, so
    /// wide pages line up with single ones.
    /// </summary>
    static float Span(int squares, float size) => squares * (size + Sizes.TightGap) - Sizes.TightGap;
}
