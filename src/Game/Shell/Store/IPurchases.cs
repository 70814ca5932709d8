namespace Skyneck.Shell;

/// <summary>The outside service that sells packs.</summary>
public interface IPurchases
{
    /// <summary>Offers a pack to the player, and calls <paramref name="credit"/> once if the purchase goes through.</summary>
    void Buy(Scene scene, Pack pack, Action<Pack> credit);
}
