using Skyneck.Director;

namespace Skyneck.Battle;

/// <summary>
/// Ends a battle on one result panel, and pays the run as the panel opens: what it saves outlives a closed window
/// or a kill there. A clear or a time-up wins over a loss in the same frame.
/// </summary>
public sealed class Results : Component
{
    public required Node LostResult { get; init; }

    /// <summary>The clear panel of the stage being played.</summary>
    public required Node ClearResult { get; init; }

    public required Node TimeUpPanel { get; init; }

    bool IsDecided => ClearResult.IsOn || TimeUpPanel.IsOn;

    CarrotCount Carrots => Scene.One<CarrotCount>();

    public void ShowLost()
    {
        if (IsDecided)
            return;
        LostResult.SwitchOn();
        Carrots.OnClick();
    }

    public void ShowClear()
    {
        var stage = Scene.One<Stage>();
        stage.ClearStage();
        if (stage.Choice.IsBoss)
            Carrots.OnClick2();
        else
            Carrots.OnClick();
        ShowOnly(ClearResult);
    }

    public void ShowTimeUp()
    {
        if (IsDecided)
            return;
        Carrots.OnClick();
        ShowOnly(TimeUpPanel);
    }

    void ShowOnly(Node panel)
    {
        foreach (var each in (ReadOnlySpan<Node>)[LostResult, ClearResult, TimeUpPanel])
            each.Switch(each == panel);
    }
}
