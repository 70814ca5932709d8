namespace Skyneck.Shell;

/// <summary>The home screen's daily gifts, each with the time its count-up takes.</summary>
public static class Gifts
{
    public const int UsesADay = 3;

    public static readonly (int Amount, float Seconds) Carrots = (50, 1);
    public static readonly (int Amount, float Seconds) Gold = (20, 1);
}
