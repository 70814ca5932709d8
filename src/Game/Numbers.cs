using System.Globalization;

namespace Skyneck;

/// <summary>Numbers as the game writes them, whatever the machine's language.</summary>
public static class Numbers
{
    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Without decimals; a tie goes to the even neighbour.</summary>
    public static string Whole(float number) => Plain(Round(number));

    /// <summary>With up to two decimals, and none that are not needed.</summary>
    public static string Short(float number) => number.ToString("0.##", CultureInfo.InvariantCulture);

    public static int Round(float number) => (int)MathF.Round(number, MidpointRounding.ToEven);
}
