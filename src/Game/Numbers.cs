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

    /// <summary>A share as a whole percentage: 0.25 is "25%".</summary>
    public static string Percent(float share) => $"{Whole(share * 100)}%";

    /// <summary>A gain with its plus sign, or a loss with its minus.</summary>
    public static string Signed(int change) => change.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    public static int Round(float number) => (int)MathF.Round(number, MidpointRounding.ToEven);
}
