namespace Skyneck.Pets;

/// <summary>Keeps the owned list, which it sits on, as tall as its cards need.</summary>
public sealed class PetMovePanel : Component
{
    const float HeightPerCard = PetCards.RowHeight / PetCards.Columns;
    const float SpareHeight = 300;

    protected override void OnFrame() => MoveUIsize(Self.Children.Count);

    void MoveUIsize(int cards) => ((Widget)Self).Height = cards * HeightPerCard + SpareHeight;
}
