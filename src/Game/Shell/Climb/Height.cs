using System.Globalization;

namespace Skyneck.Shell.Climb;

/// <summary>A reading of the climb's counter.</summary>
public readonly record struct Height(long Amount, HeightUnit Unit)
{
    static readonly string[] Suffixes = ["m", "m", "km", "億km", "兆km", "光年"];

    /// <summary>Whether it is in one of the units that are saved as a number besides their text.</summary>
    public bool IsAstronomical => Unit >= HeightUnit.OkuKm;

    /// <summary>Reads a counter text back; null if it is not a number followed by the unit.</summary>
    public static Height? Read(string text, HeightUnit unit)
    {
        var suffix = Suffixes[(int)unit];
        const NumberStyles Style = NumberStyles.AllowThousands | NumberStyles.AllowDecimalPoint;
        if (!text.EndsWith(suffix, StringComparison.Ordinal)
            || !decimal.TryParse(text.AsSpan(..^suffix.Length), Style, CultureInfo.InvariantCulture, out var number)
            || number > long.MaxValue / 10)
            return null;
        var amount = unit == HeightUnit.Tenths ? number * 10 : number;
        return decimal.IsInteger(amount) ? new Height((long)amount, unit) : null;
    }

    public override string ToString() => Unit switch
    {
        HeightUnit.Tenths => (Amount / 10m).ToString("0.0", CultureInfo.InvariantCulture),
        _ => Amount.ToString(IsAstronomical ? "0" : "#,0", CultureInfo.InvariantCulture),
    } + Suffixes[(int)Unit];
}
