namespace Skyneck;

/// <summary>What came of an offer to pay.</summary>
public enum Payment
{
    Paid,

    /// <summary>The price is not there.</summary>
    TooFew,

    /// <summary>What it buys could not be kept whole.</summary>
    NoRoom,
}

/// <summary>Paying into and out of the saved totals.</summary>
public static class Currencies
{
    /// <summary>Adds to a currency, or with a negative amount takes from it, and gives the new total. A total stops at its cap.</summary>
    public static int Add(this SaveStore saves, SaveKey<int> currency, int amount)
    {
        var total = (int)Math.Clamp((long)saves.Load(currency) + amount, 0, Keys.MostCurrency);
        saves.Save(currency, total);
        return total;
    }

    /// <summary>Whether a currency can take that much more without passing its cap.</summary>
    public static bool HasRoomFor(this SaveStore saves, SaveKey<int> currency, int amount) =>
        (long)saves.Load(currency) + amount <= Keys.MostCurrency;

    /// <summary>
    /// Takes a price and hands over what it buys as one change. Both are saved with the frame, so a kill, a crash
    /// or a closed window keeps both or neither: whatever the giving saves, it saves in this call, never later.
    /// Nothing is taken when the price is not there, or when what it buys would not fit.
    /// </summary>
    public static Payment Pay(this SaveStore saves, SaveKey<int> currency, int price, Func<bool> fits, Action give)
    {
        var payment = saves.Weigh(currency, price, fits);
        if (payment == Payment.Paid)
        {
            saves.Add(currency, -price);
            give();
        }
        return payment;
    }

    /// <summary>What an offer to pay would come to now, with nothing paid: so that a button can look refused before its tap.</summary>
    public static Payment Weigh(this SaveStore saves, SaveKey<int> currency, int price, Func<bool> fits) =>
        saves.Load(currency) < price ? Payment.TooFew : fits() ? Payment.Paid : Payment.NoRoom;
}
