namespace Skyneck.Battle;

/// <summary>A health bar in the world, as wide as it is told, in units, with a pale rim that shows on any ground.</summary>
public sealed class FloatingBar : Visual
{
    const float Height = 22;
    const float Rim = 3;

    /// <summary>How much larger it has grown by the time its share runs out, how much a beat adds then, and a blow at first.</summary>
    const float Growth = 0.45f, Swell = 0.35f, Jolt = 0.3f;

    /// <summary>How faint the alarm is as it starts, of its full strength when the share has run out.</summary>
    const float FirstAlarm = 0.35f;

    const float JoltSeconds = 0.25f;

    /// <summary>How long what a blow took stays in sight before it drains, and how fast it drains, in shares a second.</summary>
    const float TrailSeconds = 0.45f, TrailDrain = 0.7f;

    readonly Func<float> share;
    readonly float width;
    float last, trail;
    double blowAt = double.NegativeInfinity;

    public FloatingBar(Func<float> share, float width) => (this.share, this.width, Depth) = (share, width, Planes.Effects);

    public required Colour Fill { get; init; }

    /// <summary>Below this share it beats like a heart in a red glow, and grows as the share falls.</summary>
    public float AlarmBelow { get; init; }

    /// <summary>Each blow jolts it, and what the blow took shows pale beyond the fill for a moment before it drains away.</summary>
    public bool ShowsBlows { get; init; }

    /// <summary>It never swells past an edge of the screen: where it would, it grows no larger, and stays where it belongs.</summary>
    public bool KeepsOnScreen { get; init; }

    public override float Reach => width * (1 + Growth + Swell + Jolt);

    /// <summary>How loudly it warns: 0 at or above <see cref="AlarmBelow"/>, then from faint to 1 as the share runs out.</summary>
    public float Alarm => Loudness(Left, AlarmBelow);

    float Left => Math.Clamp(share(), 0, 1);

    /// <summary>How loudly a share warns below a mark: nothing above it, faintly just under it, fully at nothing left.</summary>
    public static float Loudness(float share, float below) =>
        below > 0 && share < below ? float.Lerp(FirstAlarm, 1, Ease.Span(share, below, 0)) : 0;

    protected override void OnFirstFrame() => last = trail = Left;

    protected override void OnFrame()
    {
        if (!ShowsBlows)
            return;
        var left = Left;
        if (left < last)
            blowAt = Clock.GameSeconds;
        else if (Clock.GameSeconds - blowAt > TrailSeconds)
            trail -= TrailDrain * Clock.Delta;
        (trail, last) = (Math.Max(trail, left), left);
    }

    /// <summary>Where it draws on the screen as it stands, its glow too.</summary>
    public Rect Bounds(Camera camera) => Shape(camera).Bounds;

    protected override void Draw(ICanvas canvas, Camera camera)
    {
        var (whole, bounds, alarm, beat) = Shape(camera);
        var (left, track) = (Left, whole.Inset(Rim));
        if (alarm > 0)
            canvas.Box(bounds, Palette.Red.Faded(0.6f + 0.4f * beat), whole.Height);
        canvas.Box(whole.Inset(-Rim), Palette.Paper, whole.Height / 2 + Rim);
        canvas.Box(whole, Palette.Ink, whole.Height / 2);
        if (trail > left)
            canvas.Box(Part(track, trail), Palette.Cream, track.Height / 2);
        if (left > 0)
            canvas.Box(Part(track, left), Fill, track.Height / 2);
    }

    (Rect Whole, Rect Bounds, float Alarm, float Beat) Shape(Camera camera)
    {
        var (left, alarm) = (Left, Alarm);
        var beat = alarm * Moves.Heartbeat(Clock.RealSeconds);
        var grown = AlarmBelow > 0 ? Growth * Ease.Span(left, AlarmBelow, 0) : 0;
        var jolt = ShowsBlows ? 1 - Ease.Span((float)(Clock.GameSeconds - blowAt), 0, JoltSeconds) : 0;
        var glow = alarm > 0 ? Rim * (1.5f + 2 * alarm + 3 * beat) : Rim;
        var (centre, size) = (camera.ToScreen(Position), new Vector2(width * camera.PixelsPerUnit, Height));
        var scale = 1 + grown + Swell * beat + Jolt * jolt;
        if (KeepsOnScreen)
        {
            scale = Math.Min(scale, Math.Max(1, Room(centre, size, glow)));
            glow = Math.Min(glow, Math.Max(Rim, Room(centre, size * scale)));
        }
        var whole = Rect.Around(centre, size * scale);
        return (whole, whole.Inset(-glow), alarm, beat);
    }

    /// <summary>How large it may grow about this centre, glow and all, before it crosses an edge of the screen.</summary>
    static float Room(Vector2 centre, Vector2 size, float glow) => Math.Min(
        (Math.Min(centre.X, Screen.Width - centre.X) - glow) * 2 / size.X,
        (Math.Min(centre.Y, Screen.Height - centre.Y) - glow) * 2 / size.Y);

    /// <summary>How wide a glow has room about a bar of this size before it crosses an edge of the screen.</summary>
    static float Room(Vector2 centre, Vector2 size) => Math.Min(
        Math.Min(centre.X, Screen.Width - centre.X) - size.X / 2,
        Math.Min(centre.Y, Screen.Height - centre.Y) - size.Y / 2);

    static Rect Part(Rect track, float share) => track with { Width = Math.Max(track.Height, track.Width * share) };
}
