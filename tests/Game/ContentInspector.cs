/*
 * Takes the place of the screen: Inspect draws a playable on it, and the overridden drawing calls
 * look up pictures and glyphs instead of painting. For a GameLoop it then goes through the scene's
 * nodes, labels and buttons, to reach what the drawing passed over. Findings gather in Faults,
 * which is kept from one Inspect to the next, so one inspector can serve a run of screens and be
 * read at the end.
 */
using System.Text;
using Skyneck.Battle;
using Skyneck.Desktop;
using Skyneck.Theme;

namespace Skyneck.Tests;

/// <summary>A canvas that draws nothing, and instead names what is wrong with a game as it stands.</summary>
sealed class ContentInspector : BlankCanvas
{
    /// <summary>A text may shrink to this share of its size, but never below what can be read in a small window.</summary>
    const float MostShrinking = 0.7f;
    const float SmallestText = 15;

    /// <summary>
    /// Static, so that inspectors share one set of pictures and fonts.
    /// </summary>
    static readonly ArtLibrary Art = new();
    static readonly SystemFonts Fonts = new();

    string where = "";

    public SortedSet<string> Faults { get; } = [];

    public void Inspect(IPlayable playable, string name)
    {
        where = name;
        playable.Draw(this);
        if (playable is not GameLoop game)
            return;
        foreach (var node in game.Scene.Nodes)
            InspectObject(node);
        foreach (var label in game.Finger.Widgets.OfType<Label>().Where(label => label.Text.Length > 0))
            InspectFit(label);
        // A button inside a scroller may lie out of view until it is scrolled to, so it is left
        // out.
        foreach (var button in game.Finger.Buttons.Where(button => Finger.ScrollerOf(button) is null))
            if (!Screen.Whole.Contains(button.Locate().Centre) || button.Area.Width < 40 || button.Area.Height < 40)
                Report($"the button {button.Name} is off the screen or too small to hit");
    }

    /// <summary>
    /// Measured with real fonts, because FittedSize is handed this canvas and can only shrink a
    /// label rightly by true widths.
    /// </summary>
    public override float WidthOf(ReadOnlySpan<char> line, float size) => Fonts.WidthOf(line, size);

    public override Vector2 SizeOf(string art)
    {
        if (Art.Find(art) is { } artwork)
            return artwork.Size;
        // Added without the screen's name, so a picture missing on several screens is listed once.
        // A size is still returned, which lets the drawing go on to further faults.
        Faults.Add($"there is no picture {art}");
        return Vector2.One;
    }

    public override void Picture(string art, Vector2 centre, Vector2 size, Colour tint, float degrees, bool mirror, float glow) => SizeOf(art);

    public override void Piece(string art, Rect shares, Rect area, Colour tint) => SizeOf(art);

    public override void Text(ReadOnlySpan<char> line, Vector2 leftMiddle, float size, Colour fill, Colour outline)
    {
        // Runes keep a character made of two chars whole; control characters such as line breaks
        // need no glyph.
        foreach (var character in line.EnumerateRunes())
            if (!Rune.IsControl(character) && !Fonts.Has(character))
                Faults.Add($"no font has '{character}'");
    }

    /// <summary>Also what is switched off or out of view.</summary>
    void InspectObject(Node node)
    {
        foreach (var sprite in node.Components.OfType<Sprite>())
            SizeOf(sprite.Art);
        if (node is Image { Source: null, Art.Length: > 0 } image)
            SizeOf(image.Art);
        // Text looks only at the characters, so place, size and colours can stay at their
        // defaults.
        if (node is Label { Source: null } label)
            Text(label.Text, default, 0, default, default);

        if (HitTags.Of(node.Tag) is not { } hit)
            return;
        // A missing Atk and one of zero or less both count as lacking, while a GiraffeDamage need
        // only be there.
        var lacksValue = hit.Kind switch
        {
            HitKind.Direct or HitKind.Lingering => node.Find<Atk>() is not { atk: > 0 },
            HitKind.Cannon => node.Find<GiraffeDamage>() is null,
            _ => false,
        };
        if (lacksValue || (hit.KnocksBack && node.Find<KnockBack>() is null) || node.Find<Collider>() is null)
            Faults.Add($"{node} carries the tag {node.Tag} without what that hit needs");
    }

    void InspectFit(Label label)
    {
        var area = label.Locate();
        // A label of size 30 may shrink to 21, but one of size 20 only to 15, since 0.7 of it
        // would be 14.
        if (label.FittedSize(this) is var size && size < Math.Max(label.Size * MostShrinking, SmallestText))
            Report($"'{label.Text}' overflows its box: it shrinks from {label.Size} to {size:0}");
        if (Holder(label) is { } slab && (area.X < slab.Area.X - 1 || area.Right > slab.Area.Right + 1))
            Report($"'{label.Text}' sticks out of its card or button");
    }

    /// <summary>
    /// Climbs from parent to parent up to the nearest card or button; null means that the label
    /// stands free of both.
    /// </summary>
    static Widget? Holder(Node node) => node.Parent switch
    {
        Slab or SlabButton => (Widget)node.Parent,
        { } parent => Holder(parent),
        null => null,
    };

    /// <summary>
    /// Line breaks inside a label become spaces, so a fault stays on one line of the report.
    /// </summary>
    void Report(string fault) => Faults.Add($"{where}: {fault.ReplaceLineEndings(" ")}");
}
