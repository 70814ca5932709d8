/*
 * Keeps one node for each home screen panel and switches it on or off by name. Each property
 * starts with an empty node, so the methods can be called before the real panel has been handed
 * in. The methods look the node up at the time of the call, so a panel assigned later is the one
 * switched from then on. Nothing here makes panels exclusive: showing one leaves the others as
 * they were, and the caller hides what should go.
 */
namespace Skyneck.Shell;

/// <summary>The home screen's switchboard: shows and hides its panels. Whoever builds a panel hands it in here.</summary>
public sealed class ShowPanel : Component
{
    /// <summary>The stat shop.</summary>
    public Node LevelUp { get; set; } = new();

    /// <summary>The store.</summary>
    public Node Shop { get; set; } = new();

    /// <summary>
    /// Assigning a panel does not carry over the state of the node it replaces, so a Show call made
    /// before the assignment has no effect on the new panel.
    /// </summary>
    public Node StageSelect { get; set; } = new();
    public Node NormalPanel { get; set; } = new();
    public Node GoldPanel { get; set; } = new();
    public Node Normal10Panel { get; set; } = new();
    public Node Gold10Panel { get; set; } = new();
    public Node PetPanel { get; set; } = new();
    public Node ZoomPetPanel { get; set; } = new();
    public Node ZoomPetPanel1 { get; set; } = new();
    public Node ZoomPetPanel2 { get; set; } = new();
    public Node SetPetPanel { get; set; } = new();
    public Node BuyPetPanel { get; set; } = new();

    /// <summary>The backdrop of <see cref="SetPetPanel"/>.</summary>
    public Node Image_GD { get; set; } = new();

    public void ShowLevelUp() => LevelUp.SwitchOn();
    public void HydeLevelUp() => LevelUp.SwitchOff();

    public void ShowStore() => Shop.SwitchOn();
    public void HydeStore() => Shop.SwitchOff();

    public void ShowStageSelect() => StageSelect.SwitchOn();
    public void HydeStageSelect() => StageSelect.SwitchOff();

    public void ShowNormalPanel() => NormalPanel.SwitchOn();
    public void HydeNormalPanel() => NormalPanel.SwitchOff();

    public void ShowGoldPanel() => GoldPanel.SwitchOn();
    public void HydeGoldPanel() => GoldPanel.SwitchOff();

    public void ShowNormal10Panel() => Normal10Panel.SwitchOn();
    public void HydeNormal10Panel() => Normal10Panel.SwitchOff();

    public void ShowGold10Panel() => Gold10Panel.SwitchOn();
    public void HydeGold10Panel() => Gold10Panel.SwitchOff();

    public void ShowPetPanel() => PetPanel.SwitchOn();
    public void HydePetPanel() => PetPanel.SwitchOff();

    public void ShowZoomPetPanel() => ZoomPetPanel.SwitchOn();
    public void HydeZoomPetPanel() => ZoomPetPanel.SwitchOff();

    public void ShowZoomPetPanel1() => ZoomPetPanel1.SwitchOn();
    public void HydeZoomPetPanel1() => ZoomPetPanel1.SwitchOff();

    public void ShowZoomPetPanel2() => ZoomPetPanel2.SwitchOn();
    public void HydeZoomPetPanel2() => ZoomPetPanel2.SwitchOff();

    public void ShowBuyPetPanel() => BuyPetPanel.SwitchOn();
    public void HydeBuyPetPanel() => BuyPetPanel.SwitchOff();

    public void ShowSetPetPanel() => SwitchSetPetPanel(true);
    public void HydeSetPetPanel() => SwitchSetPetPanel(false);

    /// <summary>
    /// Switches the backdrop and the panel together, so that neither stays behind alone. Go through
    /// this pair of methods and not through SetPetPanel directly, which would leave Image_GD
    /// unchanged.
    /// </summary>
    void SwitchSetPetPanel(bool on)
    {
        Image_GD.Switch(on);
        SetPetPanel.Switch(on);
    }
}
