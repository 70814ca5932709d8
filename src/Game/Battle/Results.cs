using Skyneck.Director;

namespace Skyneck.Battle;

/// <summary>Ends a battle on one result panel. A clear or a time-up wins over a loss in the same frame.</summary>
public sealed class Results : Component
{
    public required Node LostResult { get; init; }

    /// <summary>The clear panel of the stage being played.</summary>
    public required Node ClearResult { get; init; }

    public required Node TimeUpPanel { get; init; }

    bool IsDecided => ClearResult.IsOn || TimeUpPanel.IsOn;

    public void ShowLost()
    {
        if (!IsDecided)
            LostResult.SwitchOn();
    }

    /// <summary>The clear is saved at once, so that closing the window on this panel does not lose it.</summary>
    public void ShowClear()
    {
        Scene.One<Stage>().ClearStage();
        ShowOnly(ClearResult);
    }

    public void ShowTimeUp()
    {
        if (!IsDecided)
            ShowOnly(TimeUpPanel);
    }

    void ShowOnly(Node panel)
    {
        foreach (var each in (ReadOnlySpan<Node>)[LostResult, ClearResult, TimeUpPanel])
            each.Switch(each == panel);
    }
}
