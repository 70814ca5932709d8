/*
 * Input takes two routes: Pass turns each window event into a call on the game's input, while
 * Stick is a state that DesktopWindow reads once its event queue is empty. Pass also tells the
 * gamepads what was plugged in or removed, so Stick depends on those events having gone through
 * it.
 */
namespace Skyneck.Desktop;

/// <summary>
/// Turns mouse, keys and gamepads into the game's input. Presses come from events: a trackpad's tap is over
/// within one frame, and a polled button would never see it.
/// </summary>
sealed class PlayerControls
{
    /// <summary>
    /// In page units. It is kept between events because a wheel event does not update it: the wheel
    /// acts where the mouse last moved or clicked.
    /// </summary>
    Vector2 pointer;

    public Gamepads Gamepads { get; } = new();

    public Vector2 Stick
    {
        get
        {
            var keys = new Vector2(
                Held(Sdl.Key.D, Sdl.Key.Right) - Held(Sdl.Key.A, Sdl.Key.Left),
                Held(Sdl.Key.W, Sdl.Key.Up) - Held(Sdl.Key.S, Sdl.Key.Down));
            // Held keys win over a gamepad, but opposite keys cancel out and let it through. D
            // with W makes (1, 1), shortened to about (0.71, 0.71) so that a diagonal is no
            // stronger than a straight push.
            return keys == Vector2.Zero ? Gamepads.Stick : Vector2.Normalize(keys);
        }
    }

    public void Pass(in Sdl.Event happened, Letterbox page, Input input)
    {
        if (happened.Type is Sdl.EventType.MouseMotion or Sdl.EventType.MouseDown or Sdl.EventType.MouseUp)
            pointer = page.ToPage(new(happened.MouseX, happened.MouseY));

        switch (happened.Type)
        {
            case Sdl.EventType.MouseMotion:
                input.Move(pointer);
                break;
            case Sdl.EventType.MouseDown when happened.Button == Sdl.LeftButton:
                input.Press(pointer);
                break;
            case Sdl.EventType.MouseUp when happened.Button == Sdl.LeftButton:
                input.Release(pointer);
                break;
            case Sdl.EventType.MouseWheel:
                input.Wheel(pointer, happened.WheelNotches);
                break;
            // Repeats are left out, so a key held down counts once.
            case Sdl.EventType.KeyDown when happened.KeyRepeats == 0 && HotkeyOf(happened.Key) is not Hotkey.None and var hotkey:
                input.Key(hotkey);
                break;
            case Sdl.EventType.ControllerAdded:
                Gamepads.PlugIn(happened.Controller);
                break;
            case Sdl.EventType.ControllerRemoved:
                Gamepads.Unplug(happened.Controller);
                break;
        }
    }

    static int Held(Sdl.Key letter, Sdl.Key arrow) => Sdl.IsHeld(letter) || Sdl.IsHeld(arrow) ? 1 : 0;

    static Hotkey HotkeyOf(Sdl.Key key) => key switch
    {
        Sdl.Key.Escape => Hotkey.Escape,
        Sdl.Key.Space => Hotkey.Space,
        Sdl.Key.One or Sdl.Key.PadOne => Hotkey.One,
        Sdl.Key.Two or Sdl.Key.PadTwo => Hotkey.Two,
        Sdl.Key.Three or Sdl.Key.PadThree => Hotkey.Three,
        _ => Hotkey.None,
    };
}
