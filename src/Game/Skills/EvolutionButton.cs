namespace Skyneck.Skills;

/// <summary>The shop's offer to turn one weapon at its last level into its Super form, for one run carrot.</summary>
public sealed class EvolutionButton : Component
{
    public const int Price = 1;

    static readonly Wait NoticeTime = Wait.RealSeconds(1.8f);

    public required Skill Weapon { get; init; }

    public required LevelObjects Levels { get; init; }

    /// <summary>Says that no carrot is left.</summary>
    public required Notice CarrotText { get; init; }

    public bool IsOffered => Levels.LevelOf(Weapon) == LevelObjects.LastLevel;

    /// <summary>Bought on this visit to the shop: its row stays until the shop closes, so that a second click lands on it.</summary>
    public bool IsSold { get; private set; }

    /// <summary>What a weapon's button is called.</summary>
    public static string NameOf(Skill weapon) => weapon is Skill.Thunder or Skill.Beam ? $"{weapon}EV" : $"{weapon}EVBT";

    public void Evolve()
    {
        var carrots = Scene.One<CarrotCount>();
        if (carrots.score < Price)
        {
            CarrotText.Show(NoticeTime);
            return;
        }
        carrots.Remove(Price);
        Levels.SwitchTo(Weapon, LevelObjects.Super);
        IsSold = true;
        Scene.Sound.PlaySE(Sfx.FusionGetSE);
    }

    protected override void OnSwitchOn() => IsSold = false;
}
