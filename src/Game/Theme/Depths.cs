namespace Skyneck.Theme;

/// <summary>What covers what on the interface, from the back.</summary>
public static class Depths
{
    public const int Joystick = -10;

    /// <summary>A sign over the battle or the home screen, which any panel covers whole.</summary>
    public const int Banner = 5;
    public const int Panel = 10;

    /// <summary>A panel that opens over another.</summary>
    public const int Dialog = 20;
    public const int Result = 30;

    /// <summary>The home screen's two totals, which no panel hides.</summary>
    public const int Totals = 39;
    public const int Notice = 40;
    public const int Cover = 50;
    public const int Alarm = 60;
}
