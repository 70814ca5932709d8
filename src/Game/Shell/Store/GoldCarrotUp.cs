using Skyneck.Pets;

namespace Skyneck.Shell;

/// <summary>A developer's button: more gold carrots, and the daily shop restocked.</summary>
public sealed class GoldCarrotUp : Component
{
    public const int Amount = 1000;

    public void UpGoldCarrot()
    {
        BuyPet.KeyDestroy(Saves);
        Saves.Add(Keys.GoldCarrot, Amount);
    }
}
