using System.Globalization;

namespace Skyneck;

/// <summary>Days as the save holds them, for everything that comes once a day.</summary>
public static class Days
{
    const string Format = "yyyy/M/d";

    public static string Write(DateTimeOffset day) => day.ToString(Format, CultureInfo.InvariantCulture);

    public static bool IsDay(string text) => DateOnly.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
