namespace Skyneck.Engine;

/// <summary>What the player did since the last frame. The host fills it; the next frame takes all of it, in order.</summary>
public sealed class Input
{
    internal enum Kind { Press, Move, Release, Wheel, Key }

    internal readonly record struct Event(Kind Kind, Vector2 At = default, float Notches = 0, Hotkey Key = Hotkey.None);

    internal Queue<Event> Events { get; } = new();

    /// <summary>The keys' or the gamepad's direction, each axis from -1 to 1, y up. It holds until it is changed.</summary>
    public Vector2 Stick { get; set; }

    public void Press(Vector2 at) => Events.Enqueue(new(Kind.Press, at));

    public void Move(Vector2 to) => Events.Enqueue(new(Kind.Move, to));

    public void Release(Vector2 at) => Events.Enqueue(new(Kind.Release, at));

    /// <summary>Positive notches roll away from the player and show what is above.</summary>
    public void Wheel(Vector2 at, float notches) => Events.Enqueue(new(Kind.Wheel, at, notches));

    public void Key(Hotkey key) => Events.Enqueue(new(Kind.Key, Key: key));
}
