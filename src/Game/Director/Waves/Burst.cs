namespace Skyneck.Director;

/// <summary>A run of steps, each of which places one enemy of every slot at one new point and then waits the gap.</summary>
/// <param name="Radius">Of the ring that the points lie on; with none they lie on the edge frame.</param>
public sealed record Burst(int Count, int[] Slots, float Gap, float? Radius)
{
    const float UsualRadius = 6;

    public float Seconds => Count * Math.Max(Gap, Clock.StepSeconds);

    public static Burst Edge(int count, int slot, float gap) => new(count, [slot], gap, null);

    public static Burst Ring(int count, int slot, float gap, float radius = UsualRadius) => new(count, [slot], gap, radius);

    public static Burst Pairs(int count, int[] slots, float gap) => new(count, slots, gap, UsualRadius);
}
