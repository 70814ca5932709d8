/*
 * Keeps the picture paths in one place, so that the arena, the puzzles and the hints show the same
 * art for the same thing. The paths are plain strings, and nothing here checks that a picture
 * exists. The part after @ picks one form of a picture, such as the tile before and after it is
 * struck.
 */
namespace Skyneck.Bosses;

/// <summary>The pictures and colours of the puzzles. Red is always the sun and blue the moon, so that shape alone tells them apart.</summary>
public static class PropArt
{
    public const string RedZone = "gimmicks/red-zone";
    public const string BlueZone = "gimmicks/blue-zone";
    public const string FireArea = "gimmicks/fire-area";
    public const string WaterArea = "gimmicks/water-area";
    public const string CallRed = "gimmicks/call@red";
    public const string CallBlue = "gimmicks/call@blue";
    public const string CallFire = "gimmicks/call@fire";
    public const string CallWater = "gimmicks/call@water";
    public const string Reverse = "gimmicks/reverse";
    public const string Arrow = "gimmicks/arrow";
    public const string Shield = "gimmicks/shield";
    public const string Jaw = "gimmicks/jaw";
    public const string Flame = "gimmicks/flame";
    public const string Splash = "gimmicks/splash";
    public const string Danger = "gimmicks/danger";
    public const string Warned = "gimmicks/tile";
    public const string Struck = "gimmicks/tile@hit";
    public const string Sums = "gimmicks/sums";
    /// <summary>
    /// The number circle without a digit, on which the hints write their letters.
    /// </summary>
    public const string Blank = "gimmicks/number@blank";
    public const string Bar = "gimmicks/bar";
    public const string BarRehearsal = "gimmicks/bar@rehearsal";

    public static readonly Colour Red = new(255, 0, 0);
    public static readonly Colour Blue = new(0, 0, 255);

    /// <summary>
    /// The arena asks for 1 to 8, one for each circle in its ring.
    /// </summary>
    public static string Number(int number) => $"gimmicks/number@{number}";

    public static string Pips(int count) => $"gimmicks/order@{count}";
}
