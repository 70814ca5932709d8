namespace Skyneck.Shell;

/// <summary>The outside service that sells packs.</summary>
public interface IPurchases
{
    /// <summary>Whether it can take payment at all. Where it cannot, the store marks its packs as not for sale.</summary>
    bool Sells { get; }

    /// <summary>Offers a pack to the player, and calls <paramref name="credit"/> once if the purchase goes through.</summary>
    void Buy(Scene scene, Pack pack, Action<Pack> credit);
}
