namespace Skyneck.Shell;

/// <summary>A developer's button: more gold carrots, and the daily shop restocked.</summary>
public sealed class GoldCarrotUp : Component
{
    public const int Amount = 1000;

    /// <summary>Forgets which of the day's pets have been bought.</summary>
    public Action? KeyDestroy { get; set; }

    public void UpGoldCarrot()
    {
        KeyDestroy?.Invoke();
        Saves.Add(Keys.GoldCarrot, Amount);
    }
}
