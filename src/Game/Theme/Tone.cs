namespace Skyneck.Theme;

/// <summary>The colours of a button or a card: its face, and the lip below it.</summary>
public sealed record Tone(Colour Face, Colour Lip, bool IsPale = false)
{
    /// <summary>The thing to do next.</summary>
    public static readonly Tone Main = new(Palette.Carrot, Colour.Hex(0xd9641e));
    public static readonly Tone Sky = new(Palette.Sky, Colour.Hex(0x3489cc));
    public static readonly Tone Gold = new(Palette.Gold, Colour.Hex(0xe0a21a));
    public static readonly Tone Leaf = new(Palette.Leaf, Colour.Hex(0x3f9a45));
    public static readonly Tone Red = new(Palette.Red, Colour.Hex(0xc23a48));
    public static readonly Tone Violet = new(Palette.Violet, Colour.Hex(0x6850b0));

    /// <summary>The way out, or back.</summary>
    public static readonly Tone Quiet = new(Palette.Paper, Colour.Hex(0xe0d0c4), IsPale: true);
    public static readonly Tone Card = new(Palette.Cream, Palette.Sand, IsPale: true);
    public static readonly Tone Locked = new(Colour.Hex(0xb5a9b0), Colour.Hex(0x94868f));
}
