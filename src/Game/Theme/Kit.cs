/*
 * Supplies the small factory methods from which views are composed, the larger pieces being made
 * of the smaller ones. Pieces that show changing values take a delegate, so the view need not be
 * rebuilt or told when a value changes. Most methods return the concrete widget type, so that
 * layout and style calls can be chained onto the result.
 */
namespace Skyneck.Theme;

/// <summary>The pieces that every view is built from. Every file of the game sees them without a prefix.</summary>
public static class Kit
{
    public const string CarrotArt = "items/carrot";
    public const string GoldArt = "items/gold-carrot";

    // Words

    /// <summary>Ink text, for a pale ground.</summary>
    public static Label Text(string text, float size = Sizes.BodyText) => new() { Text = text, Size = size, Fill = Palette.Ink };

    /// <summary>
    /// Starts with empty words and leaves the delegate to supply them. The Caption and Headline
    /// overloads work the same way, each keeping its own style.
    /// </summary>
    public static Label Text(Func<string> text, float size = Sizes.BodyText) => Text("", size).Reading(text);

    /// <summary>Smaller, quieter text.</summary>
    public static Label Caption(string text, float size = Sizes.SmallText) => Text(text, size).Coloured(Palette.Muted);

    public static Label Caption(Func<string> text, float size = Sizes.SmallText) => Caption("", size).Reading(text);

    /// <summary>White, outlined text, for any ground.</summary>
    public static Label Headline(string text, float size = Sizes.LargeText) =>
        new() { Text = text, Size = size, Fill = Colour.White, Outline = Palette.Ink };

    public static Label Headline(Func<string> text, float size = Sizes.LargeText) => Headline("", size).Reading(text);

    public static Label Reading(this Label label, Func<string> text) => label.Change(it => it.Source = text);

    public static Label Coloured(this Label label, Colour fill) => label.Change(it => it.Fill = fill);

    public static Label Flush(this Label label, Align side = Align.Start) => label.Change(it => it.TextAlign = side);

    // Pictures

    public static Image Picture(string art, float size) => Picture(art, size, size);

    public static Image Picture(string art, float width, float height) => new Image(art).Sized(width, height);

    /// <summary>
    /// The delegate names the art, so one picture can change with the game, as a slot's icon does
    /// with its weapon's level.
    /// </summary>
    public static Image Picture(Func<string> art, float size) => new Image { Source = art }.Sized(size, size);

    /// <summary>A flat colour over the whole area.</summary>
    public static Widget Wash(Colour colour, float corner = 0) => new Painting((canvas, area) => canvas.Box(area, colour, corner));

    /// <summary>An outlined square that frames a picture.</summary>
    public static Widget Tile(Colour ground, float size, params IEnumerable<Widget> content) => new Painting((canvas, area) =>
    {
        // Ink fills the whole square and the ground is laid over it, inset by the outline. The
        // inner corner radius shrinks by the same amount, which keeps the outline even round the
        // corners: at size 100 the radii are 20 and 16.
        canvas.Box(area, Palette.Ink, size * 0.2f);
        canvas.Box(area.Inset(Sizes.Outline), ground, size * 0.2f - Sizes.Outline);
    }).Sized(size, size).Holding(content);

    /// <summary>A line of a guide: a framed picture, and the words that go with it.</summary>
    public static Stack Illustrated(string art, float size, Label words) =>
        Row(Tile(Palette.PaleSky, size, Picture(art, size * 0.75f)), words.Flush().Growing());

    /// <summary>A secret weapon's icon, large.</summary>
    public static Widget PrizeTile(string art) => Tile(Palette.PaleSky, 170, Picture(art, 136));

    /// <summary>The key that presses a button.</summary>
    public static Widget KeyCap(string key) => Pile(
        Wash(Palette.Ink, Sizes.TightGap),
        Wash(Palette.Paper, Sizes.Outline).Spaced(Sizes.Outline, Sizes.Outline),
        Text(key, Sizes.TinyText).Spaced(11, 0)).Tall(36);

    // Layout

    public static Stack Row(params IEnumerable<Widget> children) => Row(Sizes.Gap, children);

    public static Stack Row(float gap, params IEnumerable<Widget> children) => new Stack(isRow: true) { Gap = gap }.Holding(children);

    public static Stack Column(params IEnumerable<Widget> children) => Column(Sizes.Gap, children);

    public static Stack Column(float gap, params IEnumerable<Widget> children) => new Stack(isRow: false) { Gap = gap }.Holding(children);

    /// <summary>Children on top of each other, the first at the back.</summary>
    public static Widget Pile(params IEnumerable<Widget> children) => new Widget().Holding(children);

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static Widget Spacer() => new Widget().Growing();

    /// <summary>
    /// It grows into the room that is left, so whatever holds it needs a height of its own, such as
    /// Panel.Framed gives.
    /// </summary>
    public static ScrollView Scroll(Widget content) => new ScrollView { Thumb = Palette.Ink.Faded(0.3f) }.Holding(content).Growing();

    // Grounds

    public static Slab Card(params IEnumerable<Widget> content) => Card(Tone.Quiet, content);

    public static Slab Card(Tone tone, params IEnumerable<Widget> content) => new Slab(tone) { Padding = CardPadding }.Holding(content);

    /// <summary>
    /// The method shares its name with the type: Panel(...) calls this, while new Panel(...) and
    /// Panel.IsOpenOver mean the class. Notice below works alike.
    /// </summary>
    public static Panel Panel(string title, params IEnumerable<Widget> rows) => new Panel(title).Showing(rows);

    public static Notice Notice(string text = "", string? art = null) => new(text, art);

    // Buttons

    public static SlabButton Button(string name, string text, Action onTap, Tone? tone = null, string? icon = null)
    {
        // A Tone is an object and cannot be a default parameter value, so null stands for the main
        // tone.
        tone ??= Tone.Main;
        // White outlined words are for strong colours. A pale face gets plain ink words instead,
        // slightly smaller at 34 against 38.
        var words = tone.IsPale ? Text(text, Sizes.LargeText - 4) : Headline(text);
        return Button(name, onTap, tone, icon is null ? words : Row(Picture(icon, 56), words)).Tall(Sizes.ButtonHeight);
    }

    /// <summary>A button around any content.</summary>
    public static SlabButton Button(string name, Action onTap, Tone tone, params IEnumerable<Widget> content) =>
        new SlabButton(name, onTap, tone) { Padding = new(Sizes.Gap, Sizes.Outline, Sizes.Gap, Sizes.Outline + Sizes.Lip) }.Holding(content);

    /// <summary>
    /// Picture and corner scale with the button: at the default 80 the picture is 48 and the corner
    /// radius 22.4.
    /// </summary>
    public static SlabButton IconButton(string name, string art, Action onTap, Tone? tone = null, float size = Sizes.IconButton) =>
        Button(name, onTap, tone ?? Tone.Quiet, Picture(art, size * 0.6f)).Sized(size, size).Change(button => button.Corner = size * 0.28f);

    /// <summary>
    /// Only draws the state that the delegate reports. It keeps none and handles no tap, so the
    /// caller must change the value behind it.
    /// </summary>
    public static Widget Switch(Func<bool> isOn) => new Painting((canvas, area) =>
    {
        var radius = area.Height / 2;
        // The knob's radius is half the height, so its centre stays one radius from either end: in
        // the 88 by 46 area that is 23 from the left when off and 65 when on.
        var knob = new Vector2(isOn() ? area.Right - radius : area.X + radius, area.Centre.Y);
        canvas.Box(area, Palette.Ink, radius);
        canvas.Box(area.Inset(Sizes.Outline), isOn() ? Palette.Leaf : Tone.Locked.Face, radius);
        canvas.Disc(knob, radius, Palette.Ink);
        canvas.Disc(knob, radius - Sizes.Outline, Palette.Paper);
    }).Sized(88, 46);

    // Gauges

    /// <summary>A total on a dark pill, led by its picture.</summary>
    public static Widget Counter(string art, Label total) => Pile(
        Wash(Palette.Gauge, 26).Tall(52).Change(pill => pill.Margin = new(14, 0, 0, 0)),
        Picture(art, 62).Left(),
        total.Flush(Align.End).Change(label => label.Margin = new(66, 0, 20, 0)).Tall(44)).Sized(224, 62);

    public static Widget Counter(string art, Func<string> total) => Counter(art, Headline(total, Sizes.BodyText));

    /// <summary>An amount of a currency, for the face of a button.</summary>
    public static Stack PriceTag(string art, Func<int> amount) => Row(4, Picture(art, 42), Headline(() => Numbers.Plain(amount()), Sizes.BodyText));

    /// <summary>
    /// Wraps the fixed amount in a delegate, so both kinds of tag share one layout.
    /// </summary>
    public static Stack PriceTag(string art, int amount) => PriceTag(art, () => amount);

    /// <summary>
    /// A bar under 24 high gets an outline of 3 instead of 4, which leaves more of its height to
    /// the fill.
    /// </summary>
    public static Slider Bar(Func<float> share, Colour fill, float height = 30) => new(share)
    {
        Height = height,
        Fill = fill,
        Track = Palette.Gauge,
        Outline = Palette.Ink,
        OutlineWidth = height < 24 ? 3 : Sizes.Outline,
    };

    /// <summary>A level as a row of dots.</summary>
    public static Widget Pips(Func<int> lit, int count, float size = 28, Colour? unlit = null) => new Painting((canvas, area) =>
    {
        // A dot is gold while its index is below the lit count, so 0 lights none and a value above
        // the count lights all without overrunning the row.
        for (var i = 0; i < count; i++)
        {
            // Dots stand 1.14 sizes apart, and the width set below uses the same step, so change
            // both together. Five dots of 28 have centres from 14 to 141.68 and fill a width of
            // 155.68.
            var centre = new Vector2(area.X + size / 2 + i * size * 1.14f, area.Centre.Y);
            canvas.Disc(centre, size / 2, Palette.Ink);
            // The rim is 11% of the size but at least 2 pixels, so it stays visible on small dots:
            // 3.08 at size 28, and 2 at size 15.
            canvas.Disc(centre, size / 2 - Math.Max(2, size * 0.11f), i < lit() ? Palette.Gold : unlit ?? Palette.Sand);
        }
    }).Sized(size * (1 + (count - 1) * 1.14f), size);

    /// <summary>
    /// The bottom gets the lip's 9 on top of the gap, 25 against 16 above, so that the content sits
    /// centred on the face and not on face and lip together.
    /// </summary>
    static Edges CardPadding => new(Sizes.Gap + 4, Sizes.Gap, Sizes.Gap + 4, Sizes.Gap + Sizes.Lip);
}
