namespace Skyneck.Shell;

/// <summary>What a currency's label shows: the saved total, less the part of recent credits that is still being counted up.</summary>
public sealed class RisingTotal : Component
{
    double uncounted;
    double startedAt;
    float duration = 1;

    public required SaveKey<int> Currency { get; init; }

    public string Text => Numbers.Plain(Math.Max(0, Saves.Load(Currency) - (int)Math.Round(Behind)));

    double Behind => uncounted * Math.Max(0, 1 - (Clock.GameSeconds - startedAt) / duration);

    /// <summary>Saves the whole amount at once, and counts the label up to it.</summary>
    public void Credit(int amount, float seconds)
    {
        var before = Saves.Load(Currency);
        CountUp(Saves.Add(Currency, amount) - before, seconds);
    }

    /// <summary>Counts the label up over an amount that the saved total already holds.</summary>
    public void CountUp(int amount, float seconds) => (uncounted, startedAt, duration) = (Behind + amount, Clock.GameSeconds, seconds);
}
