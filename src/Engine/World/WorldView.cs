/*
 * Picks the visuals that the camera sees, sorts them by a packed key and draws them one depth at a
 * time. Without a camera the view is empty, so nothing is drawn.
 */
using System.Runtime.InteropServices;

namespace Skyneck.Engine;

/// <summary>Draws what the camera sees of a scene's world.</summary>
public sealed class WorldView
{
    readonly List<Visual> inView = [];
    readonly List<long> order = [];

    internal Camera? Camera { get; set; }

    internal LiveList<Visual> Visuals { get; } = new();

    /// <summary>What is on screen now, back to front. Valid until the next call.</summary>
    public ReadOnlySpan<Visual> InView()
    {
        inView.Clear();
        order.Clear();
        if (Camera is not { } camera)
            return [];
        foreach (var visual in Visuals.Items)
        {
            if (!camera.Sees(visual))
                continue;
            // Counts 256ths of a unit downwards from 128 units above the camera, clamped to 16
            // bits so as not to spill into the depth: 2 units below gives 33280.
            var down = (long)Math.Clamp((camera.Position.Y - visual.Position.Y) * 256 + 0x8000, 0, 0xFFFF);
            inView.Add(visual);
            // Depth decides first, then height, then Serial, so ties keep a steady order between
            // frames.
            order.Add((long)visual.Depth << 48 | down << 32 | (uint)visual.Serial);
        }
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(inView));
        return CollectionsMarshal.AsSpan(inView);
    }

    internal void Draw(ICanvas canvas)
    {
        var rest = InView();
        while (!rest.IsEmpty)
        {
            var count = 1;
            while (count < rest.Length && rest[count].Depth == rest[0].Depth)
                count++;
            foreach (var visual in rest[..count])
                visual.DrawShadow(canvas, Camera!);
            foreach (var visual in rest[..count])
                visual.Draw(canvas, Camera!);
            rest = rest[count..];
        }
    }
}
