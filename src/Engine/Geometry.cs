namespace Skyneck.Engine;

/// <summary>Vector arithmetic for the flat world. Angles are degrees, anticlockwise, 0 to the right.</summary>
public static class Geometry
{
    extension(Vector2 vector)
    {
        /// <summary>The direction with length 1, or zero if there is none.</summary>
        public Vector2 Unit => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;

        public float Degrees => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector2 Turned(float degrees)
        {
            if (degrees == 0)
                return vector;
            var axis = Heading(degrees);
            return new(vector.X * axis.X - vector.Y * axis.Y, vector.X * axis.Y + vector.Y * axis.X);
        }

        /// <summary>At most <paramref name="step"/> nearer to the target, never past it. A negative step leads away.</summary>
        public Vector2 Towards(Vector2 target, float step)
        {
            var way = target - vector;
            var distance = way.Length();
            return distance == 0 || distance <= step ? target : vector + way * (step / distance);
        }

        public Vector2 AtMost(float length) => vector.Length() > length ? vector.Unit * length : vector;
    }

    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>A fixed, random-looking share from 0 to 1 for a few whole numbers: scatter that needs no dice.</summary>
    public static float Scatter(int a, int b = 0, int c = 0)
    {
        var bits = (uint)a * 0x9E3779B1u ^ (uint)b * 0x85EBCA77u ^ (uint)c * 0xC2B2AE3Du;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 13) * 0x297A2D39u;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}
