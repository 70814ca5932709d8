namespace Skyneck.Pets;

/// <summary>Opens the egg of one kind of draw, on that draw's panel. The pets inside were kept when it was paid for: it only shows them.</summary>
public sealed class AnimStart : Component
{
    public const float OpeningSeconds = 1.8f;
    public const string OpenMove = "open";

    IReadOnlyList<Pet> inside = [];

    public required PetPool Pool { get; init; }

    /// <summary>One, or ten.</summary>
    public required int Draws { get; init; }

    /// <summary>On from the payment until it is tapped.</summary>
    public required Node OpenBtn { get; init; }

    /// <summary>Everything that moves while the egg opens.</summary>
    public required IReadOnlyList<Motion> Animators { get; init; }

    PetSave Collection => Scene.One<PetSave>();

    /// <summary>Whether the draws of this egg would all be kept.</summary>
    public bool HasRoom => Collection.HasRoomFor(Pool, Draws);

    /// <summary>Makes and keeps the draws, and offers the egg that shows them.</summary>
    public void Fill()
    {
        inside = Collection.OpenPet(Pool, Draws);
        OpenBtn.SwitchOn();
    }

    public void Open() => Run(Opening());

    IEnumerable<Wait> Opening()
    {
        OpenBtn.SwitchOff();
        Scene.One<SE>().OnTapOpenSE();
        foreach (var animator in Animators)
            animator.Set(OpenMove, true);

        yield return Wait.Seconds(OpeningSeconds);

        Collection.Show(inside);
        Self.SwitchOff();
    }
}
