namespace Skyneck.Engine;

/// <summary>Runs an operation when it is pressed and released. It has no look of its own.</summary>
public class Button : Widget
{
    public Button(string name, Action onTap) : base(name) => (OnTap, Blocks) = (onTap, true);

    public Action OnTap { get; set; }

    /// <summary>A locked button still takes taps, and does nothing.</summary>
    public bool Enabled
    {
        get => field && (EnabledIf?.Invoke() ?? true);
        set;
    } = true;

    public Func<bool>? EnabledIf { get; set; }

    /// <summary>Presses the button while a tap could reach it.</summary>
    public Hotkey Key { get; set; }

    public bool IsDown { get; internal set; }

    /// <summary>The real time of the last tap, for a look that answers even the shortest one.</summary>
    protected double TappedAt { get; private set; } = double.NegativeInfinity;

    protected internal virtual void Tap()
    {
        TappedAt = Scene.Clock.RealSeconds;
        OnTap();
    }
}
