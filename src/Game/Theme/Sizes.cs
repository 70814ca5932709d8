namespace Skyneck.Theme;

/// <summary>The measures that every view shares, in screen pixels.</summary>
public static class Sizes
{
    public const float TinyText = 22;
    public const float SmallText = 26;
    public const float BodyText = 30;
    public const float LargeText = 38;
    public const float TitleText = 50;
    public const float HugeText = 72;

    public const float Outline = 4;
    public const float Corner = 26;
    public const float Lip = 9;
    public const float Gap = 16;
    public const float TightGap = 8;

    /// <summary>Between the screen's edge and what stands near it.</summary>
    public const float Edge = 20;

    public const float ButtonHeight = 96;
    public const float IconButton = 80;
    public const float PanelWidth = 648;
}
