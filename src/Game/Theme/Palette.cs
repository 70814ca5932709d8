namespace Skyneck.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x3b2a35);
    public static readonly Colour Cream = Colour.Hex(0xfff3d9);
    public static readonly Colour Carrot = Colour.Hex(0xff8a3d);
    public static readonly Colour Gold = Colour.Hex(0xffd23f);
    public static readonly Colour Sky = Colour.Hex(0x56b4f0);
    public static readonly Colour Grass = Colour.Hex(0x8fcf6b);
    public static readonly Colour Red = Colour.Hex(0xf2545b);
    public static readonly Colour Violet = Colour.Hex(0x8b72d6);
    public static readonly Colour Pink = Colour.Hex(0xffa9b8);

    public static readonly Colour Paper = Colour.Hex(0xfffaf0);
    public static readonly Colour Sand = Colour.Hex(0xe3c9a0);
    public static readonly Colour Muted = Colour.Hex(0x6f5a6b);
    public static readonly Colour Leaf = Colour.Hex(0x5fbf5a);
    public static readonly Colour Aqua = Colour.Hex(0x55dff5);
    public static readonly Colour PaleSky = Colour.Hex(0xcfe9ff);
    public static readonly Colour PaleGrass = Colour.Hex(0xd7f2c2);
    public static readonly Colour Hide = Colour.Hex(0xffd15c);
    public static readonly Colour HideSpot = Colour.Hex(0xe9a545);

    /// <summary>The frame of a weapon in its Super form.</summary>
    public static readonly Colour SuperFrame = Colour.Hex(0xff9d00);

    /// <summary>Dims whatever lies behind an open panel.</summary>
    public static readonly Colour Shade = Ink.Faded(0.68f);

    /// <summary>The ground of a bar or a counter, which shows by day and by night.</summary>
    public static readonly Colour Gauge = Ink.Towards(Muted, 0.6f);

    /// <summary>Darkens a patch for white text to stand on.</summary>
    public static readonly Colour Track = Ink.Faded(0.62f);
}
