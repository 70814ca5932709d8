namespace Skyneck.Engine;

/// <summary>The portrait page that everything is laid out on; the host scales it into its window.</summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;

    public static Rect Whole => new(0, 0, Width, Height);
}
