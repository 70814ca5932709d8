namespace Skyneck.Pets;

/// <summary>Keeps the owned list, which it sits on, as tall as its cards need.</summary>
public sealed class PetMovePanel : Component
{
    const float HeightPerCard = PetCards.RowHeight / PetCards.Columns;
    const float SpareHeight = 300;

    protected override void OnFrame() => ((Widget)Self).Height = Self.Children.Count * HeightPerCard + SpareHeight;
}
