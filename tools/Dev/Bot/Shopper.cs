using Skyneck.Battle;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>The bot's trips to the shop, by the arrow and the distance on the screen, and what it buys there.</summary>
sealed class Shopper(Driver driver)
{
    /// <summary>A visit sends the shop far away, so with nothing to buy it keeps this far off.</summary>
    const float Doorstep = 3;

    // It hurries to its first evolution, and gathers more along the way to the later ones.
    const float Hurry = 1.8f;
    const float Stroll = 0.9f;

    const float SeekHealBelow = 0.5f;
    const float HealBelow = 0.8f;

    readonly Player player = driver.One<Player>();
    readonly ShopSpawner shop = driver.One<ShopSpawner>();
    readonly LevelObjects levels = driver.One<LevelObjects>();
    readonly CarrotCount carrots = driver.One<CarrotCount>();

    IEnumerable<Skill> Ripe => levels.MyWeapon.Where(weapon => levels.LevelOf(weapon) == LevelObjects.LastLevel);

    bool HasEvolved => levels.MyWeapon.Any(weapon => levels.LevelOf(weapon) == LevelObjects.Super);

    /// <summary>How the shop pulls at it, up to about 1 long.</summary>
    public Vector2 Errand()
    {
        var way = shop.Shop?.Position - player.Position ?? Vector2.Zero;
        if (Ripe.Any() && carrots.score >= EvolutionButton.Price)
            return way.Unit * (HasEvolved ? Stroll : Hurry);
        if (player.HealthShare < SeekHealBelow && carrots.score >= HealButton1.Price)
            return way.Unit * Stroll;
        return way.Length() < Doorstep ? -way.Unit * Hurry : Vector2.Zero;
    }

    /// <summary>One tap in the open shop.</summary>
    public void Buy()
    {
        if (carrots.score >= EvolutionButton.Price && Ripe.Any())
            driver.Tap(EvolutionButton.NameOf(Ripe.First()));
        else if (carrots.score >= HealButton1.Price && player.HealthShare < HealBelow)
            driver.Tap(nameof(HealButton1));
        else
            driver.Tap(nameof(ShopSpawner));
    }
}
