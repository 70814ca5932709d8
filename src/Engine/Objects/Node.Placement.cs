namespace Skyneck.Engine;

// Where an object stands in the flat world: units, y up, degrees anticlockwise.
// An object is scaled first, then mirrored, then turned.
public partial class Node
{
    public Vector2 LocalPosition { get; set; }

    public float LocalAngle { get; set; }

    /// <summary>Relative to the parent's.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Half a turn about the vertical axis, relative to the parent.</summary>
    public bool Mirrored { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float Angle
    {
        get => Parent is null ? LocalAngle : Parent.Angle + LocalAngle * Parent.Handedness;
        set => LocalAngle = Parent is null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    public bool WorldMirrored => Mirrored ^ (Parent?.WorldMirrored ?? false);

    /// <summary>The object's own x axis in the world.</summary>
    public Vector2 Right => new Vector2(Handedness, 0).Turned(Angle);

    /// <summary>The object's own y axis in the world.</summary>
    public Vector2 Up => Vector2.UnitY.Turned(Angle);

    float Handedness => WorldMirrored ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Position + (local * WorldScale * new Vector2(Handedness, 1)).Turned(Angle);

    public Vector2 ToLocal(Vector2 world) => (world - Position).Turned(-Angle) * new Vector2(Handedness, 1) / WorldScale;

    /// <summary>Turns it so that its top points along <paramref name="way"/>.</summary>
    public void PointTop(Vector2 way) => Angle = way.Degrees - 90;

    /// <summary>Becomes a child of <paramref name="parent"/> without moving in the world.</summary>
    public void AttachTo(Node parent)
    {
        var (position, angle, scale, mirrored) = (Position, Angle, WorldScale, WorldMirrored);
        parent.Adopt(this);
        (Position, Angle, Scale, Mirrored) = (position, angle, scale / parent.WorldScale, mirrored ^ parent.WorldMirrored);
    }
}
