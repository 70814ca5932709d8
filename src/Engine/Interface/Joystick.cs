namespace Skyneck.Engine;

/// <summary>A floating stick: it appears where the finger lands. Without a finger, the keys and the gamepad hold it.</summary>
public sealed class Joystick : Widget
{
    const float Radius = 90;
    const float KnobRadius = 42;
    const float RimWidth = 3;
    const float DeadZone = 6;

    /// <summary>The finger reaches full speed before the rim.</summary>
    const float Travel = 60;

    Vector2 finger;

    public Joystick() => Blocks = true;

    public required Colour Tint { get; init; }

    /// <summary>Where the finger that holds it landed.</summary>
    internal Vector2? Origin { get; private set; }

    /// <summary>Each from -1 to 1, y up, and together no longer than 1.</summary>
    public Vector2 Axes
    {
        get
        {
            if (Origin is not { } centre || Vector2.Distance(finger, centre) < DeadZone)
                return Scene.Input.Stick.AtMost(1);
            return ((finger - centre) / new Vector2(Travel, -Travel)).AtMost(1);
        }
    }

    internal void Hold(Vector2 at) => (Origin, finger) = (Origin ?? at, at);

    internal void Release() => Origin = null;

    protected override void Paint(ICanvas canvas)
    {
        if (Origin is not { } centre)
            return;
        canvas.Disc(centre, Radius, Tint.Faded(0.12f));
        canvas.Ring(centre, Radius - RimWidth, Radius, Tint.Faded(0.6f));

        // A mouse often drags from the player's own figure, which must show through.
        var knob = centre + Axes * new Vector2(1, -1) * (Radius - KnobRadius);
        canvas.Disc(knob, KnobRadius, Tint.Faded(0.25f));
        canvas.Ring(knob, KnobRadius - RimWidth * 2, KnobRadius, Tint.Faded(0.85f));
    }
}
