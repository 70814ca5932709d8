/*
 * Reads both slots once, on the first frame, and hangs a hovering figure on the node for each
 * filled one; after that only the facing is updated.
 */
namespace Skyneck.Pets;

/// <summary>Shows the equipped pair beside the player, in a normal stage.</summary>
public sealed class PetList : Component
{
    const float Size = 0.56f;

    public required Player Player { get; init; }

    public required Node Left { get; init; }

    public required Node Right { get; init; }

    protected override void OnFirstFrame()
    {
        if (Player.InBossStage)
            return;
        Show(PetSlot.First, Left);
        Show(PetSlot.Second, Right);
    }

    /// <summary>
    /// Turns the places, not the figures, so an empty slot needs no check.
    /// </summary>
    protected override void OnFrame() => Left.Mirrored = Right.Mirrored = Player.kaiten;

    void Show(PetSlot slot, Node place)
    {
        if (slot.Load(Saves) is { } pet)
            place.Adopt(new Node(pet.PetName).With(Figures.Standing(pet.Art, Size, Planes.Hero)).Moving(Figures.Hover));
    }
}
