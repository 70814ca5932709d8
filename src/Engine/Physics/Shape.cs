namespace Skyneck.Engine;

/// <summary>A collider as it stands in the world during one physics step.</summary>
struct Shape
{
    public Vector2 Centre;

    /// <summary>Of a box, the radius of the circle around it.</summary>
    public float Radius;

    /// <summary>How readily it gives way: the inverse of its mass, 0 if it never does.</summary>
    public float Give;

    public Vector2 Half;
    public Vector2 Axis;

    /// <summary>Its collider's place in the layer's list.</summary>
    public int Source;

    public bool IsBox;
    public bool IsSolid;

    public readonly bool IsSolidDisc => IsSolid && !IsBox;

    /// <summary>Half the size of the upright box around it.</summary>
    public readonly Vector2 Reach => IsBox ? new(Extent(Vector2.UnitX), Extent(Vector2.UnitY)) : new(Radius);

    readonly Vector2 Across => new(-Axis.Y, Axis.X);

    public static Shape Disc(Vector2 centre, float radius) => new() { Centre = centre, Radius = radius };

    public static Shape Of(Collider collider, int source)
    {
        var node = collider.Self;
        var half = Vector2.Abs(collider.Size * node.WorldScale) * 0.5f;
        return new Shape
        {
            Centre = collider.Centre,
            Radius = collider.IsBox ? half.Length() : half.X > half.Y ? half.X : half.Y,
            Give = collider.Body is { IsKinematic: false } body ? 1 / body.Mass : 0,
            Half = half,
            Axis = collider.IsBox ? Vector2.UnitX.Turned(node.Angle) : default,
            Source = source,
            IsBox = collider.IsBox,
            IsSolid = collider.IsSolid,
        };
    }

    /// <summary>Whether the two are less than <paramref name="gap"/> apart.</summary>
    public readonly bool Touches(in Shape other, float gap)
    {
        var between = other.Centre - Centre;
        var reach = Radius + other.Radius + gap;
        if (between.LengthSquared() >= reach * reach)
            return false;
        return (IsBox, other.IsBox) switch
        {
            (false, false) => true,
            (true, false) => IsWithin(between, other.Radius + gap),
            (false, true) => other.IsWithin(between, Radius + gap),
            (true, true) => !(IsParted(other, Axis, gap) || IsParted(other, Across, gap)
                || IsParted(other, other.Axis, gap) || IsParted(other, other.Across, gap)),
        };
    }

    readonly bool IsWithin(Vector2 fromCentre, float distance)
    {
        var local = Vector2.Abs(new(Vector2.Dot(fromCentre, Axis), Vector2.Dot(fromCentre, Across)));
        return Vector2.Max(local - Half, Vector2.Zero).LengthSquared() <= distance * distance;
    }

    readonly bool IsParted(in Shape other, Vector2 along, float gap) =>
        Math.Abs(Vector2.Dot(other.Centre - Centre, along)) > Extent(along) + other.Extent(along) + gap;

    readonly float Extent(Vector2 along) =>
        Half.X * Math.Abs(Vector2.Dot(Axis, along)) + Half.Y * Math.Abs(Vector2.Dot(Across, along));
}
