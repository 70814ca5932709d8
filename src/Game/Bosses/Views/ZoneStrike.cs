namespace Skyneck.Bosses;

/// <summary>Ground that hurts now: solid, with a row of blasts along it. It never fades while it still hurts.</summary>
public sealed class ZoneStrike(ZoneShape shape, Colour colour) : ZoneLook(shape, Planes.Floor + 2)
{
    /// <summary>The glow is how white-hot it still is.</summary>
    public static readonly Move Flash = new(DamageZone.HitSeconds, t => Pose.Rest with { Glow = 1 - Ease.Out(t) });

    const string Blast = "gimmicks/blast";
    const float BlastDegreesPerSecond = 160;

    protected override void Paint(ICanvas canvas, Camera camera)
    {
        var glow = Self.Find<Motion>()?.Pose.Glow ?? 0;
        Fill(canvas, camera, colour.Towards(Palette.Paper, glow * 0.6f));
        Outline(canvas, camera, colour.Towards(Palette.Ink, 0.6f));

        var (length, width) = (Shape.Size.X, Shape.Size.Y);
        var blasts = Math.Max(1, (int)(length / width));
        var size = new Vector2(width * camera.PixelsPerUnit * (1 - 0.5f * glow));
        for (var i = 0; i < blasts; i++)
        {
            var centre = camera.ToScreen(Self.ToWorld(new(length * ((i + 0.5f) / blasts - 0.5f), 0)));
            canvas.Picture(Blast, centre, size, Colour.White, 360 * Geometry.Scatter(i) + BlastDegreesPerSecond * (float)Clock.GameSeconds);
        }
    }
}
