namespace Skyneck.Shell;

/// <summary>The places on the home screen that the pets fill.</summary>
public sealed class HomeSlots : Component
{
    /// <summary>In the store, for the pets of the day.</summary>
    public Stack DailyShop { get; } = Column();

    /// <summary>On the store's two eggs, for the buttons that show what can hatch.</summary>
    public Widget NormalPreview { get; } = new();

    public Widget GoldPreview { get; } = new();
}
