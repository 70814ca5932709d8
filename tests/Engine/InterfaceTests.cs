/*
 * Tests clicks, scrolling, steering and layout of the interface widgets in a small sandbox without
 * a window. A test adds widgets to the scene, queues input, and steps the box to have it handled;
 * the order of these steps matters, because several clicks may wait for one frame. Buttons write
 * their names into the box's log, which Drain returns as one text and empties. Layout tests need
 * no step: they ask a widget for its place or record what is drawn.
 */
namespace Skyneck.Tests;

public sealed class InterfaceTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Whole.Centre;

    /// <summary>
    /// The test framework creates a new instance for each test, so no widget or log entry carries
    /// over.
    /// </summary>
    readonly Sandbox box = new();

    sealed class SquareFont : ITextMeasure
    {
        public float WidthOf(ReadOnlySpan<char> line, float size) => line.Length * size;
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void Every_click_of_one_frame_arrives_and_an_open_panel_takes_those_not_on_its_buttons()
    {
        // Starts switched off, and its depth of 1 puts it above the other button once it is on.
        // The close button is 100 high at the top, hence the click at y 50.
        var panel = box.Scene.Add(new Widget { Blocks = true, Depth = 1 }.Holding(Button("close").Sized(100, 100).Top()).Off());
        box.Scene.Add(Button("under")).Key = Hotkey.Space;

        for (var click = 0; click < 3; click++)
            Click(Middle);
        box.Input.Key(Hotkey.Space);
        box.Step();
        Assert.Equal("under under under under", box.Drain());

        panel.SwitchOn();
        Click(Middle);
        box.Input.Key(Hotkey.Space);
        Click(new(Middle.X, 50));
        box.Step();
        // The open panel swallows the click in the middle and the hotkey of the button beneath;
        // its own button still works.
        Assert.Equal("close", box.Drain());
    }

    [Fact]
    public void A_press_that_is_released_elsewhere_or_on_a_locked_button_does_nothing()
    {
        var button = box.Scene.Add(Button("button").Sized(100, 100));

        box.Input.Press(Middle);
        box.Input.Release(Vector2.One);
        box.Step();
        button.Enabled = false;
        Click(Middle);
        box.Step();

        Assert.Empty(box.Log);
    }

    [Fact]
    public void A_drag_scrolls_and_does_not_tap()
    {
        // Ten rows of 100 make 1000, seen through a window 300 high, so the list can scroll by
        // 700.
        var rows = new Grid(1, 100).Holding(Enumerable.Range(0, 10).Select(row => Button($"row{row}")));
        var list = box.Scene.Add(new ScrollView().Tall(300).Top().Holding(rows));

        box.Input.Press(new(300, 250));
        box.Input.Release(new(300, 50));
        Click(new(300, 50));
        Click(new(300, 350));
        box.Step();
        // The drag moved the list by 200, so y 50 shows content at 250, which is row2. The click
        // at 350 lies below the list and hits nothing.
        Assert.Equal("row2", box.Drain());

        box.Input.Wheel(new(300, 50), -100);
        Click(new(300, 250));
        box.Step();
        // The wheel stops at the end of the list: at 700, y 250 shows content at 950, which is
        // row9, and the share is exactly 1.
        Assert.Equal(("row9", 1), (box.Drain(), list.Share));
    }

    [Fact]
    public void The_joystick_floats_under_the_finger_and_falls_back_to_the_keys()
    {
        var stick = box.Scene.Add(new Joystick { Tint = Colour.White });
        box.Input.Stick = new(1, 1);

        box.Input.Press(new(100, 900));
        box.Input.Move(new(100, 400));
        box.Step();
        // Dragging up the screen gives a positive Y, cut to length 1. The keys are held the whole
        // time but do not count while a finger is down.
        Assert.Equal(Vector2.UnitY, stick.Axes);

        box.Input.Release(new(100, 400));
        box.Step();
        // The keys' (1, 1) is brought down to length 1, so a diagonal is no faster than a straight
        // line.
        Assert.Equal(1, stick.Axes.Length(), 1e-5);
        Assert.Equal(stick.Axes.X, stick.Axes.Y);
    }

    /// <summary>
    /// A card over the joystick ignores a click 10 frames after it opens and takes one after 40. A
    /// card that leaves the joystick free takes it after a single frame.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 0)]
    [InlineData(true, 40, 1)]
    [InlineData(false, 1, 1)]
    public void A_click_straight_after_steering_is_lost_only_on_what_has_just_covered_the_joystick(bool covers, int framesLater, int taps)
    {
        var tapped = 0;
        box.Scene.Add(new Joystick { Tint = Colour.White });
        var card = box.Scene.Add(new Button("card", () => tapped++).Tall(covers ? Screen.Height : 100).Top().Off());
        box.Input.Press(new(100, 900));
        box.Step();

        card.SwitchOn();
        // This press began on the joystick, so letting go over the card must not count as a tap;
        // the third row would otherwise count two.
        box.Input.Release(new(100, 50));
        box.Step(framesLater);
        Click(new(100, 50));
        box.Step();

        Assert.Equal(taps, tapped);
    }

    [Fact]
    public void A_stack_shares_what_is_left_among_the_children_that_grow()
    {
        Widget[] cells = [new Widget().Wide(100), new Widget().Growing(), new Widget().Wide(50).When(() => false), new Widget().Growing(2).Tall(20)];
        box.Scene.Add(new Stack(isRow: true) { Gap = 10 }.Tall(100).Top().Holding(cells));

        // The row is 720 wide. The fixed cell and two gaps leave 600, split 1 to 2 into 200 and
        // 400. The hidden cell takes neither width nor a gap.
        Assert.Equal(new Rect(110, 0, 200, 100), cells[1].Locate());
        Assert.Equal(new Rect(320, 40, 400, 20), cells[3].Locate());
    }

    /// <summary>
    /// Five characters of size 20 fill the width of 100. Ten need two lines, for which a height of
    /// 60 has room; at a height of 20 they shrink to about 10. Six characters on one line come to
    /// 100 / 6, about 16.7.
    /// </summary>
    [Theory]
    [InlineData("あいうえお", 40, 20, 20)]
    [InlineData("あいうえおかきくけこ", 60, 20, 20)]
    [InlineData("あいうえおかきくけこ", 20, 9, 10)]
    [InlineData("あいうえお。", 20, 15, 17)]
    public void A_label_wraps_where_it_may_and_otherwise_shrinks(string text, float height, float least, float most)
    {
        var label = box.Scene.Add(new Label { Text = text, Size = 20, Fill = Colour.Black }.Sized(100, height));
        label.Locate();

        Assert.InRange(label.FittedSize(new SquareFont()), least, most);
    }

    /// <summary>Five characters fit on a line.</summary>
    [Theory]
    [InlineData("あいう えおか", "あいう|えおか")]
    [InlineData("あい うえ おかき", "あい うえ|おかき")]
    [InlineData("あいうえお かき", "あいうえお|かき")]
    [InlineData("あいうえおかきくけこ", "あいうえお|かきくけこ")]
    [InlineData("あ いうえおかきく", "あ|いうえおか|きく")]
    [InlineData("あいうえおか きく", "あいうえお|か きく")]
    [InlineData("あいうえおー", "あいうえ|おー")]
    [InlineData("あい\nうえ おかき", "あい|うえ|おかき")]
    public void A_label_breaks_a_line_at_its_last_space_that_fits_and_inside_a_run_only_when_the_run_is_wider_than_the_line(
        string text, string lines)
    {
        // The height of 200 leaves room for the lines at full size, so just the breaking is
        // tested. In the row ending with ー, that mark may not start a line, so the character
        // before it moves down too.
        box.Scene.Add(new Label { Text = text, Size = 20, Fill = Colour.Black }.Sized(100, 200));
        var drawn = new LineRecorder();

        box.Draw(drawn);

        Assert.Equal(lines, string.Join('|', drawn.Lines));
    }

    sealed class LineRecorder : BlankCanvas
    {
        public List<string> Lines { get; } = [];

        public override Vector2 SizeOf(string art) => Vector2.One;

        /// <summary>
        /// A span cannot be kept in a list, so the line is copied into a string.
        /// </summary>
        public override void Text(ReadOnlySpan<char> line, Vector2 leftMiddle, float size, Colour fill, Colour outline) => Lines.Add(line.ToString());
    }

    Button Button(string name) => new(name, () => box.Log.Add(name));

    void Click(Vector2 at)
    {
        // Press and release are only queued here; the caller must step the box before the click
        // has an effect.
        box.Input.Press(at);
        box.Input.Release(at);
    }
}
