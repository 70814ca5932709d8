namespace Skyneck.Battle;

/// <summary>A small health bar in the world, as wide as it is told, in units.</summary>
public sealed class FloatingBar : Visual
{
    const float Height = 15;
    const float Rim = 3;

    /// <summary>How much larger a beat makes it, and a blow at first.</summary>
    const float Swell = 0.35f, Jolt = 0.3f;

    const float JoltSeconds = 0.25f;

    /// <summary>How long what a blow took stays in sight before it drains, and how fast it drains, in shares a second.</summary>
    const float TrailSeconds = 0.45f, TrailDrain = 0.7f;

    readonly Func<float> share;
    readonly float width;
    float last, trail;
    double blowAt = double.NegativeInfinity;

    public FloatingBar(Func<float> share, float width) => (this.share, this.width, Depth) = (share, width, Planes.Effects);

    public required Colour Fill { get; init; }

    /// <summary>Below this share it beats like a heart, in a red glow.</summary>
    public float AlarmBelow { get; init; }

    /// <summary>Each blow jolts it, and what the blow took shows pale beyond the fill for a moment before it drains away.</summary>
    public bool ShowsBlows { get; init; }

    public override float Reach => width;

    bool IsAlarming => AlarmBelow > 0 && Left < AlarmBelow;

    float Left => Math.Clamp(share(), 0, 1);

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

    protected override void Draw(ICanvas canvas, Camera camera)
    {
        var left = Left;
        var beat = IsAlarming ? Moves.Heartbeat(Clock.RealSeconds) : 0;
        var jolt = ShowsBlows ? 1 - Ease.Span((float)(Clock.GameSeconds - blowAt), 0, JoltSeconds) : 0;
        var whole = Rect.Around(camera.ToScreen(Position), new Vector2(width * camera.PixelsPerUnit, Height) * (1 + Swell * beat + Jolt * jolt));
        var track = whole.Inset(Rim);
        if (IsAlarming)
            canvas.Box(whole.Inset(-Rim * (1.5f + 2 * beat)), Palette.Red.Faded(0.45f + 0.55f * beat), whole.Height);
        canvas.Box(whole, Palette.Ink, whole.Height / 2);
        if (trail > left)
            canvas.Box(Part(track, trail), Palette.Cream, track.Height / 2);
        if (left > 0)
            canvas.Box(Part(track, left), Fill, track.Height / 2);
    }

    static Rect Part(Rect track, float share) => track with { Width = Math.Max(track.Height, track.Width * share) };
}
