namespace Skyneck.Pets;

/// <summary>Opens the egg of one kind of draw, on that draw's panel. A draw that is paid for is made even if the scene ends first.</summary>
public sealed class AnimStart : Component
{
    public const float OpeningSeconds = 1.8f;
    public const string OpenMove = "open";

    /// <summary>The egg is cracking, and the draws wait for it.</summary>
    bool tenDrawWaits;

    public required PetPool Pool { get; init; }

    /// <summary>One, or ten.</summary>
    public required int Draws { get; init; }

    /// <summary>On from the payment until it is tapped.</summary>
    public required Node OpenBtn { get; init; }

    /// <summary>Everything that moves while the egg opens.</summary>
    public required IReadOnlyList<Motion> Animators { get; init; }

    PetSave Collection => Scene.One<PetSave>();

    public void Open() => Run(Opening());

    protected override void OnDestroy()
    {
        if (OpenBtn.IsOn || tenDrawWaits)
            Collection.DrawUnseen(Pool, Draws);
    }

    IEnumerable<Wait> Opening()
    {
        OpenBtn.SwitchOff();
        Scene.One<SE>().OnTapOpenSE();
        foreach (var animator in Animators)
            animator.Set(OpenMove, true);
        tenDrawWaits = Draws > 1;
        if (!tenDrawWaits)
            Collection.OpenPet(Pool);

        yield return Wait.Seconds(OpeningSeconds);

        if (tenDrawWaits)
            Collection.Open10Pet(Pool);
        else
        {
            Collection.GetPetPanel.SwitchOn();
            Scene.One<SE>().OnTapFusionGetSE();
        }
        tenDrawWaits = false;
        Self.SwitchOff();
    }
}
