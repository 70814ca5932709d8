namespace Skyneck.Bosses;

/// <summary>Ground that hurts now: solid, with a white-hot core. It never fades while it still hurts.</summary>
public sealed class ZoneStrike(ZoneShape shape, Colour colour) : ZoneLook(shape, Planes.Floor + 2)
{
    /// <summary>The glow is how much wider than usual the core is.</summary>
    public static readonly Move Flash = new(DamageZone.HitSeconds, t => Pose.Rest with { Glow = 1 - Ease.Out(t) });

    const float CoreShare = 0.25f;

    protected override void Paint(ICanvas canvas, Camera camera)
    {
        var core = float.Lerp(CoreShare, 1, Self.Find<Motion>()?.Pose.Glow ?? 0);
        Fill(canvas, camera, colour);
        Fill(canvas, camera, colour.Towards(Palette.Cream, 0.45f), (1 + core) / 2);
        Fill(canvas, camera, Palette.Paper, core);
        Outline(canvas, camera, colour.Towards(Palette.Ink, 0.5f));
    }
}
