namespace Skyneck.Battle;

/// <summary>The places in the battle's own views that skills, weapons and bosses fill.</summary>
public sealed class BattlePanels : Component
{
    /// <summary>The top of the pause panel: the skill icons, or who the boss is.</summary>
    public Stack PauseTop { get; } = Column();

    /// <summary>The damage-share rows of the pause panel.</summary>
    public Stack DamageShares { get; } = Column(Sizes.TightGap);

    /// <summary>The shop's evolution buttons.</summary>
    public Stack ShopOffers { get; } = Column(Sizes.TightGap);
}
