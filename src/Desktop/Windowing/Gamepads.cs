/*
 * Keeps the handles of the controllers that are open: PlugIn adds one, Unplug drops and closes it,
 * and Stick and Vibrate walk the list afresh on each call.
 */
namespace Skyneck.Desktop;

/// <summary>Whatever gamepads are plugged in: their left stick and their rumble.</summary>
sealed class Gamepads : IVibration
{
    const float DeadZone = 0.2f;
    const ushort RumbleStrength = 0x9000;
    const uint RumbleMilliseconds = 120;

    readonly List<nint> pads = [];

    /// <summary>The direction of the first stick that is pushed, y up.</summary>
    public Vector2 Stick
    {
        get
        {
            foreach (var pad in pads)
            {
                var tilt = new Vector2(Tilt(pad, Sdl.Axis.LeftX), -Tilt(pad, Sdl.Axis.LeftY));
                // What lies past the dead zone is stretched to start from zero, so the stick does
                // not jump at its edge: a tilt of 0.6 gives (0.6 - 0.2) / 0.8 = 0.5. Diagonals
                // longer than 1 are capped.
                if (tilt.Length() > DeadZone)
                    return Vector2.Normalize(tilt) * Math.Min(1, (tilt.Length() - DeadZone) / (1 - DeadZone));
            }
            return Vector2.Zero;
        }
    }

    public void Vibrate()
    {
        foreach (var pad in pads)
            Sdl.SDL_GameControllerRumble(pad, RumbleStrength, RumbleStrength, RumbleMilliseconds);
    }

    public void PlugIn(int index)
    {
        var pad = Sdl.SDL_GameControllerOpen(index);
        if (pad != 0 && !pads.Contains(pad))
            pads.Add(pad);
    }

    public void Unplug(int id)
    {
        // SDL names a removed pad by its instance id, not by the device index that PlugIn gets.
        var pad = Sdl.SDL_GameControllerFromInstanceID(id);
        if (pads.Remove(pad))
            Sdl.SDL_GameControllerClose(pad);
    }

    static float Tilt(nint pad, Sdl.Axis axis) => (float)Sdl.SDL_GameControllerGetAxis(pad, axis) / short.MaxValue;
}
