namespace Skyneck;

/// <summary>Paying into and out of the saved totals.</summary>
public static class Currencies
{
    /// <summary>Adds to a currency, or with a negative amount takes from it, and gives the new total.</summary>
    public static int Add(this SaveStore saves, SaveKey<int> currency, int amount)
    {
        var total = (int)Math.Clamp((long)saves.Load(currency) + amount, 0, Keys.MostCurrency);
        saves.Save(currency, total);
        return total;
    }
}
