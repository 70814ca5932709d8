namespace Skyneck.Engine;

/// <summary>Turns presses, drags, the wheel and keys into taps, scrolling and steering.</summary>
public sealed class Finger(Widget root)
{
    const float DragThreshold = 14;
    const float WheelStep = 110;

    /// <summary>Someone who steers lifts the finger and puts it down again within this many real seconds, without looking.</summary>
    const float RegripSeconds = 0.4f;

    static readonly Vector2[] SpotsToTry = [new(0.5f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    Widget? held;
    ScrollView? scroller;
    Vector2 last;
    Vector2? pointer;
    bool isDragging;
    (Vector2 At, double Time)? lastSteered;

    /// <summary>The buttons that are shown and not locked, reachable or not.</summary>
    public IEnumerable<Button> Buttons => Shown<Button>(root, []).Where(button => button.Enabled);

    /// <summary>Every widget that is shown, back to front.</summary>
    public IEnumerable<Widget> Widgets => Shown<Widget>(root, []);

    /// <summary>The button that a click would land on, once the pointer has moved in this scene.</summary>
    public Button? PointedAt => pointer is { } point ? WidgetAt(point) as Button : null;

    /// <summary>The scroll view that holds a widget, or is it.</summary>
    public static ScrollView? ScrollerOf(Node? node) => node is null ? null : node as ScrollView ?? ScrollerOf(node.Parent);

    public Widget? WidgetAt(Vector2 point) => Screen.Whole.Contains(point) ? root.Hit(point) : null;

    /// <summary>A point where a tap would land on the button, if there is one.</summary>
    public Vector2? SpotOn(Button button)
    {
        var area = button.Locate();
        foreach (var spot in SpotsToTry)
            if (area.Corner + area.Size * spot is var point && WidgetAt(point) == button)
                return point;
        return null;
    }

    internal void Take(Input.Event happening)
    {
        switch (happening.Kind)
        {
            case Input.Kind.Press:
                Press(happening.At);
                break;
            case Input.Kind.Move:
                Move(happening.At);
                break;
            case Input.Kind.Release:
                Release(happening.At);
                break;
            case Input.Kind.Wheel:
                ScrollerOf(WidgetAt(happening.At))?.Offset -= happening.Notches * WheelStep;
                break;
            case Input.Kind.Key:
                Buttons.LastOrDefault(button => button.Key == happening.Key && SpotOn(button) is not null)?.Tap();
                break;
        }
    }

    static List<T> Shown<T>(Widget widget, List<T> found) where T : Widget
    {
        if (widget is T match)
            found.Add(match);
        foreach (var child in widget.ShownChildren)
            Shown(child, found);
        return found;
    }

    void Press(Vector2 at)
    {
        LetGo();
        if (IsMeantForACoveredJoystick())
            return;
        (held, last, isDragging) = (WidgetAt(at), at, false);
        scroller = ScrollerOf(held);
        (held as Joystick)?.Hold(at);
        if (held is Button button)
            button.IsDown = button.Enabled;
    }

    /// <summary>A panel that springs up in the middle of steering must not take the next press as a choice.</summary>
    bool IsMeantForACoveredJoystick() =>
        lastSteered is { } steered && root.Scene.Clock.RealSeconds - steered.Time < RegripSeconds && WidgetAt(steered.At) is not Joystick;

    void Move(Vector2 to)
    {
        pointer = to;
        (held as Joystick)?.Hold(to);
        if (scroller is null || (!isDragging && Math.Abs(to.Y - last.Y) < DragThreshold))
            return;
        isDragging = true;
        (held as Button)?.IsDown = false;
        scroller.Offset += last.Y - to.Y;
        last = to;
    }

    void Release(Vector2 at)
    {
        Move(at);
        if (held is Joystick { Origin: { } origin })
            lastSteered = (origin, root.Scene.Clock.RealSeconds);
        var tapped = held is Button { IsDown: true, Enabled: true } button && WidgetAt(at) == button ? button : null;
        LetGo();
        tapped?.Tap();
    }

    void LetGo()
    {
        (held as Joystick)?.Release();
        (held as Button)?.IsDown = false;
        (held, scroller) = (null, null);
    }
}
