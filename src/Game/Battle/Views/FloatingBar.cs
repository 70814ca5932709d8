namespace Skyneck.Battle;

/// <summary>A small health bar in the world, as wide as it is told, in units.</summary>
public sealed class FloatingBar : Visual
{
    const float Height = 15;
    const float Rim = 3;
    const float ThrobSeconds = 0.5f;

    readonly Func<float> share;
    readonly float width;

    public FloatingBar(Func<float> share, float width) => (this.share, this.width, Depth) = (share, width, Planes.Effects);

    public required Colour Fill { get; init; }

    /// <summary>Below this share, a rim of light throbs around it.</summary>
    public float AlarmBelow { get; init; }

    public override float Reach => width;

    protected override void Draw(ICanvas canvas, Camera camera)
    {
        var whole = Rect.Around(camera.ToScreen(Position), new(width * camera.PixelsPerUnit, Height));
        var track = whole.Inset(Rim);
        if (AlarmBelow > 0 && share() < AlarmBelow)
            canvas.Box(whole.Inset(-Rim * (2 + Ease.Wave((float)Clock.RealSeconds / ThrobSeconds))), Palette.Gold, Height);
        canvas.Box(whole, Palette.Ink, Height / 2);
        if (share() is > 0 and var left)
            canvas.Box(track with { Width = Math.Max(track.Height, track.Width * Math.Min(left, 1)) }, Fill, track.Height / 2);
    }
}
