namespace Skyneck.Desktop;

/// <summary>A turned and perhaps mirrored rectangle in window pixels: its middle and its two sides.</summary>
readonly record struct Placement(Vector2 Centre, Vector2 Across, Vector2 Down)
{
    public static Placement Turned(Vector2 centre, Vector2 size, float degrees)
    {
        var right = Direction(degrees);
        return new(centre, right * size.X, new Vector2(-right.Y, right.X) * size.Y);
    }

    /// <summary>The unit vector at an angle, anticlockwise from the right as seen on screen.</summary>
    public static Vector2 Direction(float degrees)
    {
        if (degrees == 0)
            return Vector2.UnitX;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, -sin);
    }

    public Vector2 Size => new(Across.Length(), Down.Length());

    public Rect Bounds => Rect.Around(Centre, Vector2.Abs(Across) + Vector2.Abs(Down));

    /// <summary>The point at these shares of the two sides.</summary>
    public Vector2 At(Vector2 share) => Centre + Across * (share.X - 0.5f) + Down * (share.Y - 0.5f);
}
